namespace Tomble.Game.Decor;

/// <summary>Films a small scene, such as a ribbon with words in the player's language, as the texture of a mesh.</summary>
public sealed class LetteringStudio(Mesh mesh, Action<Node> arrange, string layer) : Component
{
    public const float Width = 900, Height = 300;

    /// <summary>How much of the screen's height the mesh may cover.</summary>
    private const float ScreenShare = 0.5f;

    private RenderTarget? film;
    private Node? set;

    protected override void OnEnable()
    {
        float pixels = Screen.Height * ScreenShare;
        mesh.Texture = film = new RenderTarget((int)(pixels * Width / Height), (int)pixels);

        // A set of its own, since this node moves and scales with the mesh.
        set = new Node("LetteringSet") { Layer = layer };
        var camera = set.Child("Camera").Add(new Camera { Size = Height / 2 / ScreenShare, Layers = [layer], Target = film });
        var sheet = set.Child("Sheet");
        sheet.Scale = camera.View.Size / new Vector2(Width, Height);
        arrange(sheet);
        set.AddToScene();
    }

    protected override void OnDisable()
    {
        set?.Hidden().Destroy();
        film?.Release();
    }
}
