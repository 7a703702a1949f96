namespace Tomble.Game;

public sealed partial class GameMain
{
    /// <summary>Lets every full candy factory burst, and waits until all have finished.</summary>
    public IEnumerator DoBombCandyFactory()
    {
        canBombCandyFactory = true;
        completeBombCandyFactory = false;
        var factories = BoardManager.main.listCandyFactory;
        while (!CanIWait() || !factories.TrueForAll(static factory => factory.completeBombCandyFactory))
            yield return null;
        canBombCandyFactory = false;
        completeBombCandyFactory = true;
    }
}
