namespace Tomble.Game;

/// <summary>A map keyed by the number of an enumeration member.</summary>
public sealed class DictEnumKeyGenericVal<TVal>() : Dictionary<int, TVal>(IntKeyComparer.Instance)
{
    /// <exception cref="KeyNotFoundException">Nothing is stored under the key.</exception>
    public TVal Get(int keyValue) => this[keyValue];
}
