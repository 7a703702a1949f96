namespace Tomble.Game;

/// <summary>
/// The colour of a surface. Text buttons come in the first five, round buttons in green, blue, pink and grey, and tiles in
/// green, blue and grey.
/// </summary>
public enum Hue
{
    Green,
    Blue,
    Orange,
    Pink,
    Grey,
    Purple,
    Caramel,
}
