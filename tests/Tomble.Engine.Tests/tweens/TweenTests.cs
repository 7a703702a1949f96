/*
 * Checks tweens and sequences by stepping game time and reading the node they move. Completion
 * callbacks write to Calls, so a tween that was cut short shows by its silence.
 */
namespace Tomble.Engine.Tests;

public class TweenTests : EngineTest
{
    [Fact]
    public void A_delayed_tween_reads_its_start_late_and_eases_out()
    {
        Node.MoveLocalXTo(20, 1).SetDelay(0.5f).OnComplete(() => Calls.Add("done"));
        // Set after the tween was made but before its delay ends, so the move starts from 16.
        // After 1 second it is half way, where easing out has covered 0.75 of the 4 units: 19.
        Node.LocalPosition = new Vector2(16, 0);

        Driver.Wait(1);
        Assert.Equal(19, Node.LocalPosition.X, 0.001);
        Driver.Wait(0.5f);
        Assert.Equal(20, Node.LocalPosition.X);
        Assert.Equal(["done"], Calls);
    }

    [Fact]
    public void A_sequence_plays_its_parts_in_turn_on_every_lap()
    {
        // Three yoyo loops end at 10 after 0.3 seconds, and the interval brings a lap to 0.5
        // seconds or 30 frames. The second lap therefore ends on frame 60.
        var sequence = new Sequence(Node)
            .Append(Node.RotateTo(10, 0.1f).SetLoops(3, yoyo: true))
            .Join(Node.ScaleTo(2, 0.1f))
            .AppendInterval(0.2f)
            .AppendCallback(() => Calls.Add($"{Time.Frame}: {Node.LocalRotation}, {Node.Scale.X}"))
            .SetLoops(2);

        Driver.Until(() => !sequence.IsPlaying);

        Assert.Equal(2, Calls.Count);
        Assert.Equal("60: 10, 2", Calls[1]);
    }

    [Fact]
    public void A_tween_ends_unfinished_when_killed_or_when_its_target_goes()
    {
        var other = Node.Child("Other");
        other.ScaleTo(2, 1).OnComplete(() => Calls.Add("destroyed"));
        Node.ScaleTo(2, 1).OnComplete(() => Calls.Add("killed"));
        other.Destroy();
        Node.KillTweens();

        Driver.Wait(2);
        Assert.Empty(Calls);
    }

    [Fact]
    public void Overlapping_shakes_end_where_they_began()
    {
        Node.Shake(1, 20);
        Driver.Wait(0.25f);
        Assert.NotEqual(Vector2.Zero, Node.Position);
        // Starts while the node is off its place, which must not be taken for the place to return
        // to.
        Node.Shake(1, 20);
        Driver.Wait(2);
        Assert.Equal(0, Node.Position.Length(), 0.001);
    }

    [Fact]
    public void Every_ease_runs_from_zero_to_one_without_a_jump() => Assert.All(Enum.GetValues<Ease>(), ease =>
    {
        // Steps may be negative, since an ease can swing back.
        for (int i = 0; i < 1000; i++)
            Assert.InRange(ease.Evaluate((i + 1) / 1000f) - ease.Evaluate(i / 1000f), -0.05f, 0.05f);
    });
}
