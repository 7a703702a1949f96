namespace Tomble.Game.Decor;

/// <summary>Where the twins speak: the dialogue box, the rest reminder and the tutorials' overlay.</summary>
public static class StoryTemplates
{
    private const float BoxWidth = 580, BoxHeight = 132, BoxY = 82, TwinHeight = 250;

    public static DialogueController DialogueBox(Node canvas)
    {
        var holder = canvas.Child("Dialogue").Filling();
        holder.Add<RoomDialog>();
        var root = holder.Child("DialogueView").Filling().Hidden();
        var catcher = root.Child("Panel").Filling().Add<Image>().Solid().Node.Add<PointerTrigger>();
        var box = root.Child("Box").Anchored(0.5f, 0).At(0, BoxY);

        var storyBox = Board(box, "StoryBox", BoxWidth, BoxHeight);
        var text = Kit.Body(storyBox, "", 21, BoxWidth - 76, 80).At(0, 4);
        text.Alignment = new Vector2(0, 1);
        var twins = box.Child("Twins").At(0, -BoxY + 10);
        var tomble = Kit.Twin(twins, "tomble-wave", TwinHeight).At(-372, 0);
        Kit.Twin(twins, "vudid-wave", TwinHeight).At(372, 0);
        var skip = Kit.Button(box, "Skip", "home_skip", Hue.Blue, 164, 46, "icons/skip")
            .At(BoxWidth / 2 - 104, BoxHeight / 2 + 10);

        var reminderBox = Board(box, "ReminderBox", BoxWidth - 40, BoxHeight + 20).At(150, 10);
        var reminderText = Kit.Body(reminderBox, "", 20, BoxWidth - 110, 92).At(0, 4);
        var reminderTwins = Kit.Twin(box, "reminder-hug", 300).At(-280, -BoxY + 12);
        var playOn = Kit.Button(box, "PlayOn", "home_play_on", Hue.Green, 176, 54).At(314, BoxHeight / 2 + 34);

        var controller = holder.Add(new DialogueController
        {
            storySet = [storyBox, twins, skip.Node],
            reminderSet = [reminderBox, reminderTwins.Node, playOn.Node],
            view = root.Add(new DialogueView
            {
                panel = catcher,
                dialogueBox = box,
                dialogText = text,
                skipButton = skip,
                tombleImage = tomble,
                tombleImages = Twins("tomble-wave", "tomble-cheer", "tomble-think", "tomble-point", "tomble-love"),
                reminderDialogText = reminderText,
                reminderSkipButton = playOn,
                reminderImage = reminderTwins,
                reminderImages = Twins("reminder-hug", "reminder-massage", "reminder-water", "reminder-workout"),
                characterInterval = 0.016f,
            }),
        });
        controller.ToggleActiveStatuses(story: true, reminder: false);
        return controller;
    }

    public static TutorialView TutorialOverlay(Node canvas)
    {
        var root = canvas.Child("HomeTutorial").Filling().Hidden();

        // Keeps the back key out too: a popup would close the panel that the next step waits for.
        root.Add<Modal>();
        var hole = root.Child("Hole");
        var dark = root.Child("Dark").Add(new Spotlight(hole)).Tinted(Palette.Dim.WithAlpha(0.62f));
        var blocker = root.Child("BlockingPanel").Filling().Add<Image>().Solid();
        blocker.Node.Add<PointerTrigger>();
        var trigger = root.Child("Trigger").Add<Image>().Solid().Node.Add(new Button { Bounces = false });

        // The steps measure from the bottom left of a reference-sized frame; twin and speech stand clear of their point.
        var frame = root.Child("Frame").Sized(Canvas.ReferenceSize.X, Canvas.ReferenceSize.Y);
        var character = frame.Child("Character").Anchored(0, 0);
        var twin = Kit.Twin(character, "vudid-wave", 200).At(250, -160);
        var speech = character.Child("Speaker").At(190, 100);
        var (box, tail, text) = TutorialTemplates.SpeechBox(speech);
        tail.At(46, tail.AnchoredPosition.Y);
        // It stands on its tail, so that a short text makes it lower, not lift it off the twin.
        box.Node.Pivoted(0.5f, 0).At(0, -box.Node.Size.Y / 2);

        // The stressed words are lime green, which cannot be read on cream.
        box.Color = tail.Get<Image>().Color = Color.Hex(0x7040c8);
        text.Node.Get<Label>().Color = Palette.Cream;

        return root.Add(new TutorialView
        {
            blockingPanel = blocker,
            panelRenderer = dark,
            spriteMask = hole,
            triggerButton = trigger,
            character = character,
            tombleImage = twin,
            tombleImages = Twins("vudid-wave", "vudid-cheer", "tomble-wave", "tomble-cheer"),
            textBaseImage = box.Node,
            tutorialText = text,
            baseTextAnimCur = TutorialTemplates.SpeechPop,
            handRoot = TutorialTemplates.Hand(root),
        });
    }

    private static Picture[] Twins(params string[] poses) => [.. poses.Select(pose => Picture.Get($"twins/{pose}"))];

    /// <summary>A text board that lets presses through, with a hint that it wants one.</summary>
    private static Node Board(Node box, string name, float width, float height)
    {
        var board = Kit.Panel(box, width, height).Named(name);
        (board.TakesPointer, board.SliceScale) = (false, 0.5f);
        var hint = Kit.Title(board.Node, "home_tap_to_continue", 13, 260).At(0, 8 - height / 2);
        hint.Node.Add(new Animator(new Clip("Pulse", 1.6f, t => hint.Node.SetScale(1 + 0.04f * Maths.Wave(t))) { Loops = true }));
        return board.Node;
    }
}
