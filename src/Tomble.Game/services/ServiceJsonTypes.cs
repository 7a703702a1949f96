using System.Text.Json.Serialization;

namespace Tomble.Game;

/// <summary>
/// The settings, the reminders' file, the cloud documents and the web form's fields. Their serialisers are made as the
/// game is compiled.
/// </summary>
[JsonSerializable(typeof(GameSettings))]
[JsonSerializable(typeof(DesktopReminders.StoredSchedule))]
[JsonSerializable(typeof(IReadOnlyDictionary<string, string>))]
[JsonSerializable(typeof(Dictionary<string, string>))]
[JsonSerializable(typeof(Dictionary<string, object?>))]
internal sealed partial class ServiceJsonTypes : JsonSerializerContext;
