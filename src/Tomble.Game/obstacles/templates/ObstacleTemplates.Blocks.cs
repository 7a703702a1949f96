/*
 * Builds the templates of the blocks that stay put, and of the rock candy layer and the yarn
 * thread. A block's builder chooses pictures by block type, puts them in the body that Blank
 * attaches, and hands one image to Motions.Animate, whose first clip is the resting one. The clips
 * of layered blocks and of the factory read the block's level or count while they play, so that
 * has to change before the trigger is set off. The layer and the thread are bare nodes that do not
 * go through Blank.
 */
namespace Tomble.Game;

public static partial class ObstacleTemplates
{
    private const float FindSize = 60;

    /// <summary>
    /// The glint comes first and so is the resting clip; the wobble plays on the idle trigger.
    /// </summary>
    internal static Node Glinting(Obstacle block, IBlockType kind, string picture)
    {
        var image = Blank(block, kind).Body.AddImage($"obstacles/{picture}", Cell);
        return Motions.Animate(block, image, Motions.Glint(image), Motions.Wobble(image, AnimationController.IdleAnimationName));
    }

    internal static Node Jail() =>
        Glinting(new ChocolateJail { CrushPoolObjectTemplate = ObstacleEffects.JailBreak }, IBlockType.ChocolateJail, "jail");

    internal static Node Carton() =>
        Glinting(new MilkCarton { CrushPoolObjectTemplate = ObstacleEffects.MilkSplash }, IBlockType.MilkCarton, "milk-carton");

    private static Node Connector() =>
        Glinting(new ConnectionObj(), IBlockType.None, "connector").Add<ThrownCollectLiteChip>().Node;

    internal static Node Cracker(IBlockType kind) => Layered(new Crunky(), kind, "cracker", "Crack", ObstacleEffects.Biscuit).Node;

    internal static Node Cake(IBlockType kind)
    {
        // The first arm that holds wins, so the bounds have to fall from top to bottom: a treasure
        // kind passes the lower bounds too. A kind below Digging_HP1_Collect hides nothing.
        string? find = kind switch
        {
            >= IBlockType.Digging_HP1_Treasure_G1 => $"obstacles/treasure-{Grade(kind)}",
            >= IBlockType.Digging_HP1_Bomb3 => "obstacles/dig-column",
            >= IBlockType.Digging_HP1_Bomb2 => "obstacles/dig-moves",
            >= IBlockType.Digging_HP1_Bomb1 => "obstacles/dig-blast",
            >= IBlockType.Digging_HP1_Collect => "obstacles/dig-candy",
            _ => null,
        };
        // Named by the layers the cake starts with: a two-layer cake with candy in it gets
        // Obstacle_D_normal_lv2_Candy, and keeps that name as layers go.
        string crumbling = $"Obstacle_D_normal_lv{Layers(kind)}{(find == "obstacles/dig-candy" ? "_Candy" : "")}";
        var block = Layered(new Dig(), kind, "dig", crumbling, ObstacleEffects.Sponge);
        // The find hangs on the cake's own image, the body's first child, and so is squashed along
        // with it. Another image put into the body earlier would take that index.
        if (find != null)
            block.Body.Children[0].AddImage(find, FindSize);
        return block.Node;
    }

    private static T Layered<T>(T block, IBlockType kind, string family, string hitClip, Color crumbColour) where T : LayeredBlock
    {
        const float hitSeconds = 0.4f, hurriedSeconds = 0.2f;
        var stages = Stages(family, 1, 3);
        block.level = Layers(kind);
        var image = Blank(block, kind).Body.AddImage(stages[block.level - 1].Name, Cell + 2);
        var crumbs = ObstacleEffects.Play("crumbs", crumbColour).Hidden().Ordered(1).SetParent(block.Node);
        Motions.Animate(
            block, image, Motions.Glint(image),
            new Clip(hitClip, hitSeconds, Crumble) { Trigger = LayeredBlock.LevelDownTrigger },
            new Clip("Skip", hurriedSeconds, Crumble) { Trigger = Dig.SkipTrigger });
        return block;

        void Crumble(float t)
        {
            // The picture changes only on the call with t at exactly 0, from the level as it
            // stands then.
            if (t == 0)
            {
                image.Picture = stages[Math.Max(0, block.level - 1)];
                crumbs.Hidden().SetActive(true);
            }

            // With layers left the image is squashed; after the last one the whole body shrinks
            // instead, held at 0 once 3t outgrows the rest, since a negative scale would turn it
            // over.
            if (block.level > 0)
                Motions.Squash(image, t);
            else
                block.Body.SetScale(Math.Max(0, 1 + Maths.Arch(t) - 3 * t));
        }
    }

    internal static Node Factory(IBlockType kind)
    {
        int colour = kind - IBlockType.CandyFactory_1;
        // One picture more than CreateCount, since the empty factory, number 0, has its own. Fill
        // counts up from it by what is no longer needed; Burst runs from the last picture at t = 0
        // back to the first at t = 1.
        var fills = Stages($"factory-{PieceArt.ColourName(colour)}", 0, CandyFactory.CreateCount + 1);
        var factory = Blank(new CandyFactory { SpewCandyID = colour }, kind);
        var image = factory.Body.AddImage(fills[0].Name, Cell);
        return Motions.Animate(
            factory, image, Motions.Glint(image),
            new Clip("Fill", 0.4f, t => Slosh(fills[CandyFactory.CreateCount - factory.needCreateCandyCount], t))
            {
                Trigger = CandyFactory.FillTrigger,
            },
            new Clip("Full", 0.3f, Rattle) { Trigger = CandyFactory.FullTrigger, Loops = true },
            new Clip("Burst", 0.8f, t => Slosh(fills[(int)((1 - t) * CandyFactory.CreateCount)], t))
            {
                Trigger = CandyFactory.BurstTrigger,
            });

        void Slosh(Picture fill, float t)
        {
            image.Picture = fill;
            Motions.Squash(image, t);
        }

        // Leaves the image turned and enlarged. Squash sets only the scale, so the turn is undone
        // by the animator's Rest.
        void Rattle(float t)
        {
            image.Picture = fills[^1];
            image.Node.LocalRotation = 5 * Maths.Wave(t);
            image.Node.SetScale(1.08f);
        }
    }

    internal static Node Drink(IBlockType kind)
    {
        // Only the colour is taken from the kind. The picture starts at the highest level
        // whichever level the kind stands for, as kinds can share this template.
        int colour = DrinkColour(kind);
        var levels = Stages($"drink-{PieceArt.ColourName(colour)}", 1, SpriteDrink.MaxLevel);
        var image = new Node("Body").AddImage(levels[^1].Name, Cell);
        var drink = new SpriteDrink
        {
            levelSprites = levels,
            spriteRenderer = image,
            CrushPoolObjectTemplate = ObstacleEffects.DrinkSplash(colour),
        };
        // The drink needs its image when it is made, so the body is built first and passed to
        // Blank here.
        Blank(drink, kind, image.Node.Parent);
        return Motions.Animate(drink, image, Motions.Glint(image), Motions.Wobble(image, LayeredBlock.LevelDownTrigger));
    }

    internal static Node WrappedChocolate()
    {
        var body = new Node("Body");
        var foil = body.AddImage("obstacles/chocolate", Cell);
        // The red piece shows until ShowWrapped is called with a colour and an order.
        var sweet = body.AddImage("pieces/red", 28).At(19, -19);
        var number = Kit.Number(body, size: 24);
        var block = new NumberChocolateBlock
        {
            ShowWrapped = (colour, order) =>
                (sweet.Picture, number.Text) = (Picture.Get(PieceArt.Of(null, colour)), $"{order}"),
            CrushPoolObjectTemplate = ObstacleEffects.Unwrap,
        };
        return Motions.Animate(Blank(block, IBlockType.NumberChocolate, body), foil, Motions.Glint(foil));
    }

    private static Node RockCandyLayer()
    {
        var root = new Node("RockCandy").Ordered(BoardOrder.RockCandy);
        var stages = Stages("rock-candy", 1, 3);
        // The shards' order is a difference, so that added to the root's own it comes to
        // BoardOrder.Obstacle.
        root.Add(new RockCandy
        {
            sprites = stages,
            sr = root.Child("Layer").Sized(Cell, Cell).Add<Image>(),
            effSr = root.Child("Changing").Sized(Cell, Cell).Add<Image>(),
            Shards = ObstacleEffects.Play("crystal-shards").Hidden()
                .Ordered(BoardOrder.Obstacle - BoardOrder.RockCandy).SetParent(root),
        });
        return root;
    }

    /// <summary>Half a cell of yarn, three strands wide so that the cell reads as closed.</summary>
    private static Node Thread()
    {
        var root = new Node("YarnImg");
        foreach (float y in (float[])[-13, 13, 0])
            root.AddImage("obstacles/thread", Cell / 2 + 1, 24).At(0, y).Fit = ImageFit.Cover;
        return root;
    }
}
