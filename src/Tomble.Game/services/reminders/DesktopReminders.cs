using System.Text.Json;

namespace Tomble.Game;

/// <summary>
/// Keeps the schedule in a file, and hands a reminder to the desktop when it falls due while the game runs without the focus.
/// Nothing is shown while the game is closed.
/// </summary>
public sealed class DesktopReminders(World world, IPlatform platform) : INotificationService, IFrameSystem
{
    public const string FileName = "reminders.json";

    private static readonly JsonSerializerOptions Json = new() { WriteIndented = true, TypeInfoResolver = ServiceJsonTypes.Default };

    private readonly List<Notification> schedule = [];
    private NotificationChannel? channel;

    public IReadOnlyList<Notification> Schedule => schedule;

    public void RegisterChannel(NotificationChannel channel) => this.channel = channel;

    public void CancelAll()
    {
        schedule.Clear();
        Store();
    }

    public void Send(Notification notification)
    {
        schedule.Add(notification);
        Store();
    }

    public void Advance(float seconds)
    {
        if (world.Frame % World.FramesPerSecond != 0)
        {
            return;
        }

        var now = Time.Now;
        for (int i = schedule.Count - 1; i >= 0; i--)
        {
            if (schedule[i].FireTime <= now)
            {
                Deliver(i, now);
            }
        }
    }

    private void Deliver(int index, DateTime now)
    {
        var due = schedule[index];
        if (world.IsPaused)
        {
            platform.Notify(due.Title, due.Text);
        }

        if (due.RepeatInterval is { } interval)
        {
            // After a long sleep, the rounds that were missed are skipped.
            double rounds = Math.Floor((now - due.FireTime) / interval) + 1;
            schedule[index] = due with { FireTime = due.FireTime + interval * rounds };
        }
        else
        {
            schedule.RemoveAt(index);
        }

        Store();
    }

    private void Store()
    {
        try
        {
            world.Files.WriteText(FileName, JsonSerializer.Serialize(new StoredSchedule(channel, Schedule), Json));
        }
        catch (IOException error)
        {
            Log.Warning($"{FileName} cannot be written: {error.Message}");
        }
    }

    internal sealed record StoredSchedule(NotificationChannel? Channel, IReadOnlyList<Notification> Schedule);
}
