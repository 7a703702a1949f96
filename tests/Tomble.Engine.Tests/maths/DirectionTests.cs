/*
 * Pins down how Maths.Direction turns degrees into a unit vector: exact at right angles, also
 * negative ones and beyond a full turn, and within a millionth elsewhere.
 */
namespace Tomble.Engine.Tests;

public class DirectionTests
{
    // Outlines and turned pieces line up only if a right angle turns without a trace of rounding.
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(90, 0, 1)]
    [InlineData(180, -1, 0)]
    [InlineData(270, 0, -1)]
    [InlineData(-90, 0, -1)]
    [InlineData(450, 0, 1)]
    [InlineData(-540, -1, 0)]
    public void A_right_angle_is_exact(float degrees, float x, float y) =>
        Assert.Equal(new Vector2(x, y), Maths.Direction(degrees));

    /// <summary>
    /// 44.9 and 45.1 lie on either side of the midpoint between two right angles; 1000 is 280 after
    /// two turns.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(44.9f)]
    [InlineData(45.1f)]
    [InlineData(-135)]
    [InlineData(313.7f)]
    [InlineData(1000)]
    public void Any_other_angle_is_as_near_as_a_float_allows(float degrees)
    {
        var direction = Maths.Direction(degrees);
        double radians = degrees * Math.PI / 180;

        Assert.Equal(Math.Cos(radians), direction.X, 1e-6);
        Assert.Equal(Math.Sin(radians), direction.Y, 1e-6);
    }
}
