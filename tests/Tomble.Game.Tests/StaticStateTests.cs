/*
 * Searches the engine and game assemblies by reflection for static fields that can be reassigned,
 * and allows just one, World.current.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tomble.Game.Tests;

public class StaticStateTests
{
    [Fact]
    public void The_current_world_is_the_only_mutable_static_field()
    {
        // Constants and readonly fields pass. Compiler generated types are skipped, since they
        // hold caches for lambdas. DeclaredOnly lists a field under its own type alone.
        var mutable =
            from assembly in new[] { typeof(World).Assembly, typeof(GameApp).Assembly }
            from type in assembly.GetTypes()
            where !type.IsDefined(typeof(CompilerGeneratedAttribute))
            from field in type.GetFields(
                BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            where !field.IsInitOnly && !field.IsLiteral
            select $"{type.Name}.{field.Name}";

        Assert.Equal(["World.current"], mutable);
    }
}
