namespace Tomble.Game;

/// <summary>One rule of the game, as a few pictures and a sentence.</summary>
public sealed class PopupLiteTutorial : PopupBase
{
    public required Node[] ObjTutorailGroups { get; init; }

    /// <summary>The text key of each group.</summary>
    public required string[] tutorialDesc { get; init; }

    public required Label TextTutorialDesc { get; init; }

    public void SetData(int tutorialIndex)
    {
        foreach (var (index, group) in ObjTutorailGroups.Index())
            group.SetActive(index == tutorialIndex);
        TextTutorialDesc.Say(tutorialDesc[tutorialIndex]);
    }

    public override void Close(bool forceDestroying)
    {
        AcceptEvent?.Invoke(null);
        TerminateInternal(forceDestroying);
    }

    protected override void OnCreate() => canClose = true;
}
