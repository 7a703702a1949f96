/*
 * Builds the node that holds the scene loader together with its hidden loading screen.
 * CreateLoader makes the canvas and the scenery, fills a LoadingScreenController with the parts,
 * and gives that controller to a LoadSceneManager on the root node. The helpers each build one
 * part, and Backdrop can also serve other canvases.
 */
namespace Tomble.Game;

/// <summary>The scene loader and its screen.</summary>
public static class LoadingTemplates
{
    /// <summary>
    /// Both picture arrays of the controller are made from this one list, which keeps each twin and
    /// its treat at the same index.
    /// </summary>
    private static readonly (string Twin, string Treat)[] Hosts =
    [
        ("tomble-cheer", "pieces/red"), ("vudid-wave", "pieces/purple"), ("tomble-love", "pieces/green"),
        ("vudid-cheer", "pieces/orange"),
    ];

    /// <summary>
    /// Shown in this order, one for each loading.
    /// </summary>
    private static readonly (string Key, string Picture)[] Tips =
    [
        ("tip_line_bomb", "pieces/red-row"), ("tip_area_bomb", "pieces/green-area"), ("tip_rainbow", "pieces/rainbow"),
        ("tip_spare_moves", "icons/coin"), ("tip_combine", "pieces/blue-column"), ("tip_hammer", "icons/hammer"),
    ];

    public static Node CreateLoader()
    {
        var node = new Node(nameof(LoadSceneManager));
        var canvas = Canvas.Overlay(node, "Loading", Depths.Loading);
        var screen = canvas.Node.Child("LoadingScreen").Filling().Hidden();
        screen.Add<Modal>();
        // The controller fades this node as a whole. The text and the tips hang directly on the
        // screen instead, because a new tip fades in while the scenery is already fully visible.
        var scenery = screen.Child("Scenery").Filling();
        var backdrop = Backdrop(scenery, canvas).Solid();
        scenery.AddSheet("Shade", Palette.Dim.WithAlpha(0.12f));
        Kit.Rays(scenery, 330).At(130, 90);
        var controller = screen.Add(new LoadingScreenController
        {
            bgImage = backdrop,
            scenery = scenery.Add<CanvasGroup>(),
            characterImages = [.. Hosts.Select(host => Kit.Twin(scenery, host.Twin, 350).At(-250, -135))],
            foodImages = [.. Hosts.Select(host => Treat(scenery, host.Treat).At(130, 90))],
            fillImg = Kit.Bar(scenery, 560, 34, y: -212),
            textLoading = Kit.Title(screen, "loading", 24, 400, Hue.Purple).At(0, -172),
            tipPack = [.. Tips.Select(tip => Tip(screen, tip.Key, tip.Picture).At(130, -74))],

            // Worlds without a window run side by side, and a collection would stop them all.
            triggerGarbageCollector = World.Current.Display is not NoDisplay,
        });
        // The manager needs the finished controller: it prepares the character and treat pictures
        // when it starts.
        node.Add(new LoadSceneManager { loadingScreenController = controller });
        return node.AddToScene();
    }

    /// <summary>The cottage by the lake, covering the canvas.</summary>
    public static Image Backdrop(Node parent, Canvas canvas)
    {
        // Only a starting size, whose proportions are kept. On a canvas of 1920 by 1080 the width
        // needs the larger factor, 1.143, and with the spare 0.01 the picture becomes about 1937
        // by 1162.
        var backdrop = parent.AddImage("start/backdrop", 1680, 1008);
        backdrop.Node.Add(new BackgroundFitCamera { canvasScaler = canvas });
        return backdrop;
    }

    private static Image Treat(Node parent, string picture)
    {
        var treat = parent.AddImage(picture, 150);
        // The scale runs through its wave twice for each sway of the rotation, and the clip
        // repeats for as long as it is played.
        treat.Node.Add(new Animator(new Clip("Wobble", 1.4f, t =>
        {
            treat.Node.LocalRotation = 8 * Maths.Wave(t);
            treat.Node.SetScale(1 + 0.04f * Maths.Wave(2 * t));
        })
        { Loops = true }));
        return treat;
    }

    private static CanvasGroup Tip(Node parent, string key, string picture)
    {
        var card = Kit.Card(parent, 470, 112).Named("Tip").Node;
        card.AddImage(picture, 76).At(-178, 3);
        Kit.Body(card, key, 19, 340, 80).At(42, 3);
        // The group lets the controller fade card, picture and text with a single alpha.
        return card.Add<CanvasGroup>();
    }
}
