namespace Tomble.Game.Tests;

public class DamagedFilesTests
{
    [Fact]
    public void The_game_starts_on_damaged_files_and_keeps_what_can_be_read() =>
        Assert.All(Enumerable.Range(1, 30), DamageTrial.Run);
}
