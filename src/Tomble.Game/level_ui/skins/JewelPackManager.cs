namespace Tomble.Game;

/// <summary>The skin of a level scene. It is fixed as the scene is built, so a later choice never mixes two looks.</summary>
public sealed class JewelPackManager : Component
{
    public static JewelPackManager Instance => Live<JewelPackManager>.Instance;

    /// <summary>The player's choice, or the standard look for an id that no pack has.</summary>
    public JewelPack Pack { get; } =
        JewelPack.All.FirstOrDefault(pack => pack.id == PlayerData.current.match3Data.jewelPackId, JewelPack.Standard);

    protected override void OnCreate() => Live<JewelPackManager>.Publish(this);
}
