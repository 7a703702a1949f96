namespace Tomble.Game;

/// <summary>The colour of a surface. <see cref="Kit.ButtonHues"/> has those that buttons come in.</summary>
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
