/*
 * Checks Skyline, which reserves rectangles on a page and returns the corner with the lowest
 * coordinates, or null if there is no room.
 */
namespace Tomble.Desktop.Tests;

public sealed class SkylineTests
{
    [Fact]
    public void Pictures_of_mixed_sizes_fill_most_of_the_page_without_overlapping()
    {
        const int Side = 512;
        var room = new Skyline(Side, Side);
        // The fixed seed repeats the same sizes on each run.
        var random = new Random(7);
        var owner = new int[Side, Side];
        int placed = 0, covered = 0;
        for (int tries = 0; tries < 2000; tries++)
        {
            int wide = random.Next(4, 90), high = random.Next(4, 90);
            // A refusal does not end the loop, since a smaller picture may still fit.
            if (room.Reserve(wide, high) is not var (x, y))
                continue;
            placed++;
            for (int row = y; row < y + high; row++)
            {
                for (int column = x; column < x + wide; column++)
                {
                    // Zero marks a free pixel, as numbering starts at 1. A place reaching over the
                    // edge would fail here too, by its index.
                    Assert.Equal(0, owner[column, row]);
                    owner[column, row] = placed;
                }
            }
            covered += wide * high;
        }

        Assert.InRange(covered, Side * Side * 3 / 4, Side * Side);
    }

    [Theory]
    [InlineData(65, 10)]
    [InlineData(10, 65)]
    public void What_is_larger_than_the_page_is_refused(int wide, int high) =>
        Assert.Null(new Skyline(64, 64).Reserve(wide, high));

    [Fact]
    public void Each_picture_comes_to_rest_on_the_lowest_free_place()
    {
        var room = new Skyline(64, 64);

        var places = new[]
        {
            room.Reserve(64, 10), room.Reserve(32, 32), room.Reserve(32, 20), room.Reserve(32, 10), room.Reserve(64, 22),
        };

        // The two columns end at 42 and 40 before the last picture. Being 64 wide it must clear
        // the higher, so it lies at 42 and ends exactly at 64.
        Assert.Equal([(0, 0), (0, 10), (32, 10), (32, 30), (0, 42)], places);
    }
}
