namespace Tomble.Autoplay;

/// <summary>One screenshot: its file name, and how to get there from the start screen of a new game.</summary>
public sealed record Shot(string Name, Action<GameDriver> Arrange)
{
    /// <summary>Changes the world that the shot is taken in, such as its content or, once the language is set, its files.</summary>
    public Func<WorldOptions, WorldOptions>? Setup { get; init; }

    /// <summary>The shots of every <see cref="IShotSet"/> in this assembly.</summary>
    public static IEnumerable<Shot> All => typeof(Shot).Assembly.GetTypes()
        .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(IShotSet)))
        .SelectMany(type => ((IShotSet)Activator.CreateInstance(type)!).Shots)
        .OrderBy(shot => shot.Name, StringComparer.Ordinal);
}

/// <summary>The screenshots of one area of the game.</summary>
public interface IShotSet
{
    IEnumerable<Shot> Shots { get; }
}
