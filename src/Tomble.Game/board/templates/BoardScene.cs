namespace Tomble.Game;

/// <summary>The board's part of the level scene: pools, templates, manager and cameras.</summary>
/// <param name="Backdrop">Sees the layer "Background", where the board's picture lies over whatever has a lower order.</param>
/// <param name="Board">The main camera, which draws into <paramref name="Picture"/>.</param>
/// <param name="Effects">Follows the main camera, and draws over the display.</param>
/// <param name="Picture">The board as one picture.</param>
public sealed record BoardScene(Camera Backdrop, Camera Board, Camera Effects, CameraTargetDelegate Picture)
{
    private const int PictureOrder = 100;

    /// <param name="root">The scene's root.</param>
    /// <param name="skin">The look of the pieces, which holds until the scene ends.</param>
    public static BoardScene Build(Node root, string? skin)
    {
        // Each area lists its own templates; this is the one place where they meet.
        AddPool(
            root, Pools.BlocksName, Layers.Default, SpawnStringBlock.Get,
            [.. PieceTemplates.Blocks(skin), .. MixTemplates.Blocks]);
        AddPool(
            root, Pools.GameEffectName, Layers.GameEffect, SpawnStringEffect.Get,
            [.. BoardEffects.Effects(skin), .. MixTemplates.Effects, .. FlightTemplates.Effects, .. ObstacleEffects.Effects]);
        AddPool(
            root, Pools.GamePlayingName, Layers.GameEffect, SpawnStringGamePlaying.Get,
            [.. BoardEffects.Actors, .. ObstacleEffects.Actors]);
        root.Child("Templates").Add(new ContentAssistant(
            [.. CellTemplates.Items, .. MarkerTemplates.Items, .. FlightTemplates.Items, .. ObstacleTemplates.All]));
        root.Child("Board").Add(
            new BoardManager { SpritesSlotBackground = CellTemplates.Shades, BoardOutlineTemplates = BorderTemplates.Piece });

        var backdrop = root.Child("BackdropCamera")
            .Add(new Camera { Depth = Depths.Background, Layers = [Layers.Background], Size = 360 });
        var board = root.Child("BoardCamera").Add(new Camera { Depth = Depths.Scene, IsMain = true });
        var effects = board.Node.Child("EffectCamera")
            .Add(new Camera { Depth = Depths.SceneEffects, Layers = [Layers.GameEffect] });
        board.Node.Add(new GameCameraSetup { effectCamera = effects });

        var quad = root.Child("BoardPicture").Ordered(PictureOrder);
        quad.Layer = Layers.Background;
        quad.Add(new Image { Fit = ImageFit.Stretch });
        var picture = quad.Add(new CameraTargetDelegate { targetCamera = board, renderCamera = backdrop });
        return new BoardScene(backdrop, board, effects, picture);
    }

    private static void AddPool<TKind>(
        Node root, string name, string layer, Func<TKind, string> nameOf, (TKind, Func<Node>)[] templates)
    {
        var pool = root.Child(name).Add(new Pool(name));
        pool.Node.Layer = pool.Node.SortingLayer = layer;
        foreach (var (kind, template) in templates)
            pool.Register(nameOf(kind), template);
    }
}
