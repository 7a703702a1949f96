namespace Tomble.Playtest;

/// <summary>One thing that the playtest command can do. It ends with one line of key=value figures.</summary>
internal abstract class Verb
{
    public static IReadOnlyList<Verb> All =>
    [
        .. typeof(Verb).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(Verb)))
            .Select(type => (Verb)Activator.CreateInstance(type)!)
            .OrderBy(verb => verb.Name),
    ];

    /// <summary>The verb's name, then every option that it takes.</summary>
    public abstract string Usage { get; }

    public string Name => Usage.Split(' ')[0];

    /// <summary>False when a fault was found.</summary>
    public abstract bool Run(Arguments arguments);
}
