namespace Tomble.Game;

/// <summary>One row of the level table.</summary>
public sealed record PacketGameLevelData
{
    public int gid;
    public int game_mode;
    public int move_count;
    public string? collect_data;
    public string? map_mode;
    public int arrival_time;
    public int map_count;
}
