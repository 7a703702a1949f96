/*
 * Build puts the whole start scene together: first the controller and the managers, then the
 * backdrop, the drifting sweets, the twins, the logo and the play button. The controller is
 * created early because the buttons call its methods, and pressing play ends in its Play, which
 * loads the next scene. Arrive gives the twins and the logo their staggered entrance.
 */
namespace Tomble.Game;

/// <summary>The start screen, and the managers that last from there to the end of the run.</summary>
public static class StartScene
{
    private const float TwinHeight = 340, TwinX = 318;

    public static void Build(Node scene)
    {
        var controller = scene.Child(nameof(GameStartController)).Add<GameStartController>();
        FoundationTemplates.CreatePersistent();

        // The reminders come before the save: scheduling them at quit may change the record.
        AddManager<GameNotificationManager>(scene);
        AddManager<SerializeEventHandler>(scene);
        AddManager<QuestRenewal>(scene);
        AddManager<CloudServicesManager>(scene);
        AddManager<PlatformSignInManager>(scene);
        AddManager<AdvertisementManager>(scene);
        AddManager<AppEventManager>(scene);

        var canvas = Canvas.Overlay(scene, "Start", Depths.SceneInterface);
        var screen = canvas.Node;
        LoadingTemplates.Backdrop(screen, canvas);
        AddDriftingSweets(screen);
        var floor = screen.Child("Floor").Anchored(0.5f, 0.06f);
        // The entrance scales the parent, not the twin, so it does not touch the node that carries
        // the twin's own animation.
        Arrive(Kit.Twin(floor.Child("Tomble").At(-TwinX, 0), "tomble-wave", TwinHeight).Node.Parent!, delay: 0.2f);
        var vudid = Kit.Twin(floor.Child("Vudid").At(TwinX, 0), "vudid-cheer", TwinHeight).Node;
        // A slower pace keeps the twins from moving in step.
        vudid.Get<Animator>().Speed = 0.83f;
        Arrive(vudid.Parent!, delay: 0.32f);
        AddLogo(screen);
        AddPlayButton(floor, controller);
        var settings = GameSettings.Current;
        // Without an address there is nothing for OpenPolicy to open, so the button is left out.
        if (settings.PrivacyUrl != "")
            Kit.RoundButton(screen, "Privacy", "icons/shield", Hue.Blue, 52)
                .Anchored(0, 1).At(40, -40).Action = controller.OpenPolicy;
        if (settings.FanPageUrl != "")
            Kit.RoundButton(screen, "Friends", "icons/thumbs-up", Hue.Pink, 52)
                .Anchored(1, 1).At(-40, -40).Action = controller.LoginFb;
    }

    /// <summary>
    /// Gives each manager a child node of its own, named after its type.
    /// </summary>
    private static void AddManager<T>(Node scene) where T : Component, new() => scene.Child(typeof(T).Name).Add<T>();

    private static void AddLogo(Node screen)
    {
        var holder = screen.Child("Logo").Anchored(0.5f, 0.735f);
        Kit.Rays(holder, 620).Alpha = 0.45f;
        var plate = holder.AddImage("start/logo-plate", 576, 240).Node;
        // The first two words form the upper line and the rest the lower, golden one. The title
        // needs at least two words, since the range ..2 throws on a shorter array.
        string[] words = GameApp.Title.Split(' ');
        Kit.Title(plate, Caption.Plain(string.Join(' ', words[..2])), 54, 400, Hue.Pink).At(0, 24);
        Kit.Title(plate, Caption.Plain(string.Join(' ', words[2..])), 46, 400, Hue.Pink).Tinted(Palette.Gold).At(0, -36);
        // The plate floats inside the holder, and the holder takes the entrance scaling, so the
        // two animations do not fight over one node.
        plate.Add(new Animator(new Clip("Float", 4.4f, t => plate.At(0, 5 * Maths.Wave(t))) { Loops = true }));
        Arrive(holder, delay: 0);
    }

    private static void AddPlayButton(Node floor, GameStartController controller)
    {
        var holder = floor.Child("PlayHolder").At(0, 92);
        var play = Kit.Button(holder, "Play", "start_play", Hue.Green, 270, 96);
        play.Label.FontSize = 46;
        // A material of its own keeps the shine on this button's face alone.
        var shine = play.Face.Material = new Material();
        // The shine runs during the first third of t and then stays at 1 until the loop restarts.
        play.Node.Add(new Animator(new Clip("Beckon", 2.6f, t => shine.Shine = Math.Min(1, t * 3)) { Loops = true }));
        // PlaysOnEnable is off, so the stars wait for the press.
        var burst = holder.Child("Burst").Add(new Emitter(new EmitterSettings
        {
            Pictures = ["icons/star"],
            Burst = 18,
            Speed = new(260, 480),
            Life = new(0.4f, 0.7f),
            Size = new(18, 34),
            Spin = new(-300, 300),
            Gravity = 500,
        })
        { PlaysOnEnable = false });
        bool isStarting = false;
        play.Action = () =>
        {
            // Each press would start the swell again, and presses quicker than the swell kept the game from starting.
            if (isStarting)
                return;
            // Never set back, because the completed swell leaves this scene through
            // controller.Play.
            isStarting = true;
            SoundSFX.Play(SFXIndex.ButtonClick);
            burst.Play();
            PopupAnimationUtility.AnimateScale(holder, Ease.OutBack, 0.8f, 1, 0.22f).OnComplete(controller.Play);
        };
    }

    private static void AddDriftingSweets(Node screen)
    {
        // At a rate of 1.6 and an average life of 8.5, about 14 sweets drift at a time. The scale
        // curve is 0 at both ends, so they grow in and shrink away instead of popping.
        var settings = new EmitterSettings
        {
            Pictures = ["pieces/red", "pieces/orange", "pieces/yellow", "pieces/green", "pieces/blue", "pieces/purple"],
            Rate = 1.6f,
            Duration = 10,
            Loops = true,
            Life = new(7, 10),
            Speed = new(14, 34),
            Direction = new(-115, -65),
            Size = new(26, 48),
            Rotation = new(0, 360),
            Spin = new(-35, 35),
            Scale = Curve.Through(0, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 0),
            Alpha = Curve.One,
        };
        screen.Child("Sweets").Filling().Add(new Emitter(settings));
        // A single burst of 14 fills the screen from the first moment, about as many as the steady
        // emitter reaches only after several seconds.
        screen.Child("FirstSweets").Filling().Add(new Emitter(settings with { Burst = 14, Rate = 0, Loops = false }));
    }

    /// <summary>
    /// Grows the node from nothing to full size in half a second, once the delay has passed.
    /// </summary>
    private static void Arrive(Node node, float delay) =>
        PopupAnimationUtility.AnimateScale(node, Ease.OutBack, 0, 1, 0.5f, delay);
}
