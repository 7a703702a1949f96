namespace Tomble.Game;

/// <summary>The pooled name of each kind. A kind that no row names goes by its own name.</summary>
internal sealed class PooledNames<TKind> where TKind : struct, Enum
{
    private readonly string[] names = Enum.GetNames<TKind>();

    /// <param name="rows">A kind, and the names of it and of those that follow it.</param>
    public PooledNames(params (TKind First, string[] Names)[] rows)
    {
        foreach (var (first, given) in rows)
            given.CopyTo(names, Array.IndexOf(Enum.GetValues<TKind>(), first));
    }

    public string this[int kind] => (uint)kind < names.Length ? names[kind] : "";
}
