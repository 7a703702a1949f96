namespace Tomble.Game;

/// <summary>Every hit on a carton raises the milk a row. At the bells, all cartons go and cookies start to drop.</summary>
public sealed partial class MilkCarton : Obstacle
{
    public override void BlockCrush(int fromCrushId, int subId)
    {
        if (destroying)
            return;
        Board.GenerateMilkTileRow(++Game.curOreoMilkHeight);
        TriggerIdle();
        ShowDebris();

        // Not only on equality: a board may start with its milk at the bells.
        if (Game.curOreoMilkHeight < Game.targetOreoMilkHeight)
            return;
        Game.canMakeOreoCracker = true;
        Board.listCowBell.ForEach(bell => bell.Destroy());
        Board.listCowBell.Clear();
        Board.listMilkCarton.ForEach(carton => carton.DestroyMilkCarton());
        Board.listMilkCarton.Clear();
    }

    public void DestroyMilkCarton()
    {
        ShowDebris();
        Remove();
    }
}
