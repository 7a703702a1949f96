namespace Tomble.Game;

/// <summary>The drawing orders of what stands on a board, from back to front.</summary>
public static class BoardOrder
{
    public const int Floor = -60;
    public const int Figure = -50;
    public const int Layer = -40;
    public const int RockCandy = -30;
    public const int FloorMark = -20;
    public const int Piece = 0;
    public const int Obstacle = 10;
    public const int Border = 20;
    public const int Wall = 30;
    public const int Marker = 40;
    public const int Hand = 50;
}
