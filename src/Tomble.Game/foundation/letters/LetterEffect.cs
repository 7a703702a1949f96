namespace Tomble.Game;

/// <summary>Pops the letters of a celebration in. Each letter's first child carries its graphic. Space plays it again.</summary>
public abstract class LetterEffect : Component
{
    private const float ScaleSeconds = 0.25f, BrightenSeconds = 0.8f;

    public Curve scaleUpCurve { get; init; } = Curve.Through(0, 0.9f, 1.2f, 1);

    public Curve birghtCurve { get; init; } = Curve.Through(0, 1.6f, 1.25f, 1);

    public Curve dropCurve { get; init; } = Curve.Through(0, 1.15f, 0.94f, 1.02f, 1);

    /// <summary>The length, in the letters' coordinates, of one unit of travel.</summary>
    public float Unit { get; init; } = 1;

    public abstract void Play();

    protected override void OnUpdate()
    {
        if (Input.KeyDown(Key.Space) && GameSettings.Current.DeveloperTools)
            Play();
    }

    protected void Displace(Node letter, float rise)
    {
        letter.KillTweens();
        letter.SetScale(0);
        letter.LocalPosition += new Vector2(0, rise * Unit);
    }

    protected void PopIn(Node letter, float rise, float moveSeconds, float delay, float brightenDelay)
    {
        letter.ScaleTo(1, ScaleSeconds).SetDelay(delay).SetEase(scaleUpCurve);
        letter.MoveLocalYTo(letter.LocalPosition.Y + rise * Unit, moveSeconds).SetDelay(delay).SetEase(dropCurve);
        var material = letter.Children[0].Get<Graphic>().Material ??= new Material();
        material.Brightness = 0;
        Tween.Value(letter, 0, 1, BrightenSeconds, value => material.Brightness = value)
            .SetDelay(brightenDelay).SetEase(birghtCurve);
    }
}
