/*
 * Supplies equality and hashing for one enumeration type through two static delegates, which are
 * built once per T and called by the instance methods.
 */
using System.Runtime.CompilerServices;

namespace Tomble.Game;

/// <summary>Compares and hashes enumeration values by their number, without boxing.</summary>
public sealed class EnumComparer<T> : IEqualityComparer<T> where T : struct, Enum
{
    public static readonly Func<T, int> casterFunc = sGenerateGetHashCodeMethod();
    public static readonly Func<T, T, bool> comparerFunc = sGenerateEqualsMethod();
    public static readonly EnumComparer<T> Instance = new();

    public static Func<T, T, bool> sGenerateEqualsMethod() => EqualityComparer<T>.Default.Equals;

    /// <summary>
    /// A four-byte enumeration hashes to its own bits, so a member numbered 5 hashes to 5. Other
    /// sizes take the default hash, since BitCast throws when sizes differ.
    /// </summary>
    public static Func<T, int> sGenerateGetHashCodeMethod() =>
        Unsafe.SizeOf<T>() == sizeof(int) ? Unsafe.BitCast<T, int> : EqualityComparer<T>.Default.GetHashCode;

    public bool Equals(T x, T y) => comparerFunc(x, y);

    public int GetHashCode(T obj) => casterFunc(obj);
}
