/*
 * Parses small pieces of JSON through the generated type information, EngineJson for effects and
 * ContentJsonTypes for rooms, and compares the members that the JSON omits with their expected
 * defaults.
 */
using Tomble.Game.Decor;

namespace Tomble.Game.Tests;

/// <summary>The compiled serialisers read content as reflection did: defaults of members left out, enums either way.</summary>
public sealed class ContentJsonTests
{
    [Fact]
    public void Members_that_an_effect_leaves_out_keep_their_defaults()
    {
        var recipe = ContentFolder.ParseJson("""{"layers":[{"emitter":{}}]}""", EngineJson.Content.EffectRecipe);

        var layer = Assert.Single(recipe.Layers);
        var emitter = layer.Emitter!;
        Assert.Equal((1f, Color.White, Curve.One, Curve.Zero), (recipe.Duration, layer.Color, layer.Alpha, layer.X));
        Assert.Equal(((Interval)1, new Interval(0, 360), (Interval)16), (emitter.Life, emitter.Direction, emitter.Size));
        Assert.Equal([Color.White], emitter.Colors);
    }

    /// <summary>
    /// The argument goes into the JSON as it stands, quotes included, so one case is a string and
    /// the other a number; both must read as OnlyParticle.
    /// </summary>
    [Theory]
    [InlineData("\"OnlyParticle\"")]
    [InlineData("859")]
    public void Members_that_a_room_leaves_out_keep_their_defaults_and_enums_read_by_name_or_number(string effect)
    {
        string json = $$"""
            {"id": 1, "name": "hall", "items": [{"id": "rug", "displayName": "Rug", "price": 5, "variantCosts": [],
            "effect": {{effect}}, "icon": [], "layers": []}]}
            """;

        var item = Assert.Single(ContentFolder.ParseJson(json, ContentJsonTypes.Content.RoomLayout).Items);

        // The lengths also show that omitted arrays are empty, since a null one would throw here.
        Assert.Equal(
            (DesignItemEffectType.OnlyParticle, "", 0, 0),
            (item.Effect, item.PreviousId, item.Dependencies.Length, item.Dialogues.Length));
    }
}
