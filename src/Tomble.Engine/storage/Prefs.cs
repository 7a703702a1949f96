using System.Globalization;

namespace Tomble.Engine;

/// <summary>Small settings by key. Changes reach the disk by the end of the next frame.</summary>
public static class Prefs
{
    public const string FileName = PreferenceStore.FileName;

    private static PreferenceStore Store => World.Current.Get<PreferenceStore>();

    public static bool HasKey(string key) => Store[key] != null;

    public static string GetString(string key, string fallback = "") => Store[key] ?? fallback;

    public static void SetString(string key, string value) => Store[key] = value;

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(Store[key], CultureInfo.InvariantCulture, out int value) ? value : fallback;

    public static void SetInt(string key, int value) => Store[key] = value.ToString(CultureInfo.InvariantCulture);

    public static float GetFloat(string key, float fallback = 0) =>
        float.TryParse(Store[key], CultureInfo.InvariantCulture, out float value) && float.IsFinite(value) ? value : fallback;

    public static void SetFloat(string key, float value) => Store[key] = value.ToString(CultureInfo.InvariantCulture);

    public static void Delete(string key) => Store[key] = null;

    public static void Save() => Store.Save();

    /// <summary>Once after a damaged file was set aside: the name it was kept as, or empty if it could not be moved.</summary>
    public static string? TakeDamageReport() => Store.TakeDamage();
}
