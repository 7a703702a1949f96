/*
 * Plays the whole game through automated players: a monkey with four seeds, and a journey that
 * wins level after level.
 */
namespace Tomble.Game.Tests;

public class WholeGameTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_monkey_finds_no_fault(int seed) => Monkey.Play(seed, minutes: 5);

    [Fact]
    public void A_new_player_finishes_the_first_room_on_the_coins_of_the_first_levels()
    {
        using var journey = new Journey(seed: 1);
        // Stops once level 16 is won.
        while (journey.Level <= 16)
            journey.WinNextLevel();
        Assert.Equal(1, journey.RoomsFinished);
    }
}
