using System.Collections.Concurrent;

namespace Tomble.Engine;

public sealed partial class World
{
    public const int FramesPerSecond = 60;
    public const float FrameSeconds = 1f / FramesPerSecond;

    private readonly ConcurrentQueue<Action> posted = new();
    private readonly List<IFrameSystem> systems = [];

    public long Frame { get; private set; }

    internal float TimeScale { get; set; } = 1;
    internal double Elapsed { get; private set; }
    internal double UnscaledElapsed => (double)Frame / FramesPerSecond;
    internal ComponentSchedule Components { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal TweenRunner Tweens { get; } = new();

    /// <summary>Runs an action at the start of the next frame. Any thread may call this; services answer through it.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Advances by one fixed frame, and draws it when given a list to draw into.</summary>
    public void Step(DrawList? drawing = null)
    {
        MakeCurrent();
        Stage.FetchAhead();
        Frame++;
        float delta = FrameSeconds * TimeScale;
        Elapsed += (double)TimeScale / FramesPerSecond;

        for (int due = posted.Count; due > 0 && posted.TryDequeue(out var action); due--)
            action();
        Input.Dispatch();
        Components.Start();
        Components.Update();
        Routines.Resume(endOfFrame: false);
        Tweens.Advance(delta);
        Components.Animate(delta);
        for (int i = 0; i < systems.Count; i++)
            systems[i].Advance(FrameSeconds);
        Components.LateUpdate();
        if (drawing != null)
        {
            Stage.Draw(drawing);
            Display.Draw(drawing);
        }
        Routines.Resume(endOfFrame: true);
        Components.Sweep();
        Scenes.EndFrame();
    }
}
