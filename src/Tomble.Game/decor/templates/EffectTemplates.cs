/*
 * Builds two effect trees under the scene: one for the furniture's items and one for the finished
 * room. The emitters do not start on being enabled, and the stage and the finale begin hidden, so
 * the components that receive them decide when they run. Both trees share the sparkle settings and
 * a curve, while their materials are made anew. Lettering assembles the banner, rays and twins of
 * the celebration and moves them with a single clip.
 */
namespace Tomble.Game.Decor;

/// <summary>The sparkles of the furniture and the celebration of a finished room. Sizes are the room's world units.</summary>
public static class EffectTemplates
{
    private const int LayersWithEffects = 3;
    private const string LetteringLayer = "Lettering";

    private static readonly Color[] Golds = [Color.White, Color.Hex(0xfff9a8), Palette.Gold];
    private static readonly Color[] Sweets =
        [.. new[] { 0xf92a44, 0xff8410, 0xffd91f, 0x4fcb24, 0x1e9cf7, 0xa54ae8, 0xff8fae }.Select(rgb => Color.Hex(rgb))];
    private static readonly Curve MoreForLarger = Curve.Through(0, 0.7f, 0.9f, 1);
    /// <summary>
    /// Starts and ends at zero, so that what it drives is back where it began when the curve runs
    /// out.
    /// </summary>
    private static readonly Curve ThereAndBack = Curve.Through(0, 1, 0);

    /// <summary>
    /// Used by the item emitters and as the celebration's sample, so a change here shows in both.
    /// </summary>
    private static readonly EmitterSettings Sparkles = new()
    {
        Pictures = ["fx/spark", "fx/spark", "fx/star"],
        Colors = Golds,
        Life = new(0.6f, 1.2f),
        Speed = new(3, 14),
        Drag = 2.5f,
        Gravity = -3,
        Size = new(1.6f, 4.2f),
        Spin = new(-160, 160),
        Scale = Curve.Through(0, 1, 0.8f, 0.6f, 0),
    };

    /// <summary>
    /// The alpha holds at 1 until the last leg of its curve, so a piece fades only at the end of
    /// its life.
    /// </summary>
    private static readonly EmitterSettings Confetti = new()
    {
        Pictures = ["fx/confetti", "fx/confetti", "fx/confetti", "fx/star", "fx/heart"],
        Colors = Sweets,
        Delay = 0.3f,
        Burst = 170,
        Rate = 55,
        Duration = 3.2f,
        Life = new(3, 4.6f),
        Speed = new(50, 150),
        Direction = new(70, 110),
        Gravity = 22,
        Drag = 1.7f,
        Size = new(1.3f, 2.6f),
        Rotation = new(0, 360),
        Spin = new(-420, 420),
        Alpha = Curve.Through(1, 1, 1, 1, 1, 0),
    };

    /// <summary>
    /// The effects are made up front, as children that share the name Effect. Tell them apart by
    /// their index in the collection, not by name.
    /// </summary>
    public static DesignItemEffectController ItemEffects(Node scene)
    {
        var root = EffectRoot(scene, "ItemEffects");
        return root.Add(new DesignItemEffectController
        {
            collection = [.. Enumerable.Range(0, LayersWithEffects).Select(_ => ItemEffect(root.Child("Effect")))],
        });
    }

    public static PostDecorCompleteEffect Celebration(Node scene)
    {
        var root = EffectRoot(scene, "Celebration");
        // The scale applies to what Lettering builds below: a twin of size 13.5 shows at about 23
        // units.
        var stage = root.Child("Stage").At(0, 3).Hidden();
        stage.SetScale(1.7f);
        var confetti = root.Child("Confetti").Sized(110, 0).Ordered(-1).Add(new Emitter(Confetti) { PlaysOnEnable = false });
        return root.Add(new PostDecorCompleteEffect
        {
            textEffect = Lettering(stage),
            confettiParticleSystem = confetti,
            blendMaterial = new Material(),
            brightMaterial = new Material(),
            particleCountEvaluator = MoreForLarger,
            itemBrightCurve = ThereAndBack,
            brightCurve = ThereAndBack,
            brightDuration = 1.2f,
            particleEffectSample = Sparkles,
            brightEffect = Effect.Create(root.Child("Finale").Hidden(), "home/finale").Node.Parent!,
        });
    }

    /// <summary>
    /// Puts a tree on the Icon layer, which the home scene's main camera draws, and in the sorting
    /// layer that the lettering names for itself as well.
    /// </summary>
    private static Node EffectRoot(Node scene, string name)
    {
        var root = scene.Child(name);
        (root.Layer, root.SortingLayer) = (Layers.Icon, Layers.GameEffect);
        return root;
    }

    /// <summary>
    /// The materials are new for each effect, so changing one leaves the others alone. The bounce
    /// curve ends at 0 and the scale curve at 1, so neither leaves a lasting change of size.
    /// </summary>
    private static DesignItemEffect ItemEffect(Node node) => node.Add(new DesignItemEffect
    {
        particleSystem = node.Child("Sparkles").Add(new Emitter(Sparkles) { PlaysOnEnable = false }),
        particleCountEvaluator = MoreForLarger,
        blendMaterial = new Material(),
        bounceScaleCurve = Curve.Through(0, 0.5f, 0.6f, 0.3f, -0.12f, 0),
        changeScaleCurve = Curve.Through(0, 1.1f, 1.3f, 1),

        // Floors and walls hold still: squashing them would show the edge of the room.
        changeScaleEvaluator = new Curve((0, 0.12f), (0.35f, 0.05f), (0.6f, 0), (1, 0)),
    });

    private static TextEffectDecorComplete Lettering(Node stage)
    {
        var node = stage.Child("Lettering");
        var mesh = node.Add<Mesh>();
        var text = node.Add(new TextEffectDecorComplete
        {
            mesh = mesh,
            scaleCurve = Curve.Through(0, 0.75f, 1.2f, 1),
            tweenScaleCurve = Curve.Through(0, 0.9f, 1.2f, 1),
            bounceCurve = Curve.Through(0, 1, -0.6f, 0.3f, -0.1f, 0),
            bounceX = 1.1f,
            bounceY = 0.8f,
            sortingLayerName = Layers.GameEffect,
        });
        // Banner is handed over as the function that fills the studio's sheet. Studio and text
        // effect work on the same mesh.
        node.Child("Banner").Add(new LetteringStudio(mesh, Banner, LetteringLayer));

        var company = node.Child("Company").Ordered(-1);
        // Rays and twins are not part of the mesh, so they get a group of their own, whose alpha
        // follows the mesh's at each step of the clip.
        var fade = company.Add<CanvasGroup>();
        var rays = Kit.Rays(company, 44).Node;
        var twins = company.Child("Twins").At(0, -15.6f);

        // Rasterised for their size, so built as large as the stage will show them, and scaled back.
        const float Enlarged = 2.2f;
        // A twin is built at 13.5 * 2.2 = 29.7 and shown at 13.5. Its x is enlarged likewise,
        // since this scale shrinks offsets too.
        twins.SetScale(1 / Enlarged);
        Kit.Twin(twins, "tomble-cheer", 13.5f * Enlarged).At(-5.4f * Enlarged, 0);
        Kit.Twin(twins, "vudid-cheer", 13.5f * Enlarged).At(5.4f * Enlarged, 0);

        const float Seconds = 7;
        node.Add(new Animator(new Clip("Arrive", Seconds, t =>
        {
            float time = t * Seconds;
            // Runs from -0.65 through 0 at about 0.35 seconds to 1 at 0.9 seconds, where Min holds
            // it.
            text.blowProgress = Math.Min(1, -0.65f + 1.65f * time / 0.9f);
            // A bounce takes one second and starts again every 2.2, at 0.8, 3 and 5.2 seconds.
            // Before 0.8 the remainder is negative, because % keeps the sign of its left side, and
            // the clamp turns it into 0.
            text.bounceProgress = Maths.Clamp01((time - 0.8f) % 2.2f);
            rays.SetScale(Ease.OutBack.Evaluate(time / 0.8f));
            // The twins rise 18 units between 0.4 seconds and 1 second. The last term bobs them,
            // and its absolute value keeps the bob above their place.
            twins.At(0, -15.6f - 18 * (1 - Ease.OutBack.Evaluate((time - 0.4f) / 0.6f)) + 0.7f * Math.Abs(Maths.Wave(time)));
            fade.Alpha = mesh.Alpha;
        })));
        return text;
    }

    private static void Banner(Node sheet)
    {
        var title = Kit.Ribbon(sheet, "home_room_complete", LetteringStudio.Width - 10, y: -34);
        title.Color = Color.Hex(0xfff9a8);
        // The tilt follows from x: the left star is turned by 112 / 8 = 14, the right one by -14
        // and the middle one not at all.
        foreach (var (x, y, size) in new (float, float, float)[] { (-112, 84, 84), (112, 84, 84), (0, 96, 106) })
            sheet.AddImage("icons/star", size).At(x, y).Turned(-x / 8);
    }
}
