namespace Tomble.Autoplay;

/// <summary>An automatic player. It only chooses; the driver makes the move with the pointer.</summary>
public interface IPlayer
{
    PlayerMove Choose(IReadOnlyList<PlayerMove> moves);
}
