namespace Tomble.Autoplay;

/// <summary>A legal swipe, with the matches that it makes. One without matches combines two specials or rolls a candy.</summary>
public sealed record PlayerMove(Slot From, Side Side, GameMain.Solution[] Matches)
{
    public Slot? To => From[Side];

    public bool Combines =>
        To is { block: null } && To.GetChip() is { } other
            && BombMixEffect.ContainsPair(From.GetChip()!.chipType, other.chipType);

    /// <summary>Every move on the board, by the game's own search.</summary>
    public static List<PlayerMove> All()
    {
        var (game, board) = (GameMain.main, BoardManager.main);
        List<PlayerMove> moves = [];
        foreach (var move in game.FindMoves())
        {
            Slot first = board.GetSlot(move.fromX, move.fromY)!, second = board.GetSlot(move.toX, move.toY)!;
            var side = first.y == second.y ? Side.Right : Side.Top;
            game.AnalizSwap(move);
            GameMain.Solution[] matches = move.solution == null
                ? []
                : [.. new[] { first, second }.Select(cell => cell.slotForChip.MatchAnaliz(false)).OfType<GameMain.Solution>()];
            game.AnalizSwap(move);

            // A candy rolls when it is dragged, so a swap with one is made from the other side.
            if (first.GetChip() is not CandyChip)
                moves.Add(new PlayerMove(first, side, matches));
            if (second.GetChip() is not CandyChip && (matches.Length == 0 || first.GetChip() is CandyChip))
                moves.Add(new PlayerMove(second, Utils.MirrorSide(side), matches));
        }
        moves.AddRange(
            from cell in GameMain.LooseCandies()
            from side in Utils.straightSides
            where cell[side] is { canBeControl: true }
            select new PlayerMove(cell, side, []));
        return moves;
    }

    public override string ToString() => $"{From.x},{From.y} {Side}";
}
