namespace Tomble.Engine;

/// <summary>A pitch that starts on a step of its track and is held for some steps.</summary>
internal readonly record struct Note(int Step, int Steps, float Hertz, float Velocity);
