/*
 * Builds the scene objects of the water-flow pieces, with one builder function for each pipe type
 * in the table. A builder makes the pipe component, fills its fields with the renderers and
 * channels it will drive, often through out arguments, and hands it to Piece, which adds a
 * collider and the parts. Parts that turn with the piece go through Rotor, which records them in
 * pipe.rotObjs; parts given straight to Piece are not recorded there. Parts are listed from back
 * to front.
 */
namespace Quorvel.Content;

/// <summary>The eight kinds of water-flow piece, as they stand at angle 0.</summary>
static class PipeTemplates
{
    const float Side = PipeModeBoardManager.pipeLength, ShadowDrop = 0.1f, ValveSeconds = 0.2f;

    // Shadows fall on the neighbours' slabs but under their pipes, and a splash flies over everything.
    const int SlabOrder = -2, ShadowOrder = -1, SplashOrder = 5;

    /// <summary>
    /// Mouths are counted in quarter turns: [0, 1] gives two tubes at right angles, and [0, 2] two
    /// bends that face opposite ways. The values are functions, so each call builds a new tree with
    /// its own pipe.
    /// </summary>
    public static readonly Dictionary<PipeModePipeType, Func<SceneObject>> All = new()
    {
        [PipeModePipeType.Straight] = () => Tubes(curved: false, mouths: [0]),
        [PipeModePipeType.Curved] = () => Tubes(curved: true, mouths: [0]),
        [PipeModePipeType.Straight2] = Crossing,
        [PipeModePipeType.Curved2] = () => Tubes(curved: true, mouths: [0, 2]),
        [PipeModePipeType.Color] = Chamber,
        [PipeModePipeType.Delivery] = Well,
        [PipeModePipeType.Start] = Tank,
        [PipeModePipeType.End] = Bowl,
    };

    static SceneObject Tubes(bool curved, int[] mouths)
    {
        var tubes = Array.ConvertAll(mouths, mouth => Channel(mouth, curved, Side));
        var pipe = new PipeModeStraight(Array.ConvertAll(tubes, tube => tube.Get<PipeChannel>()));
        return Piece(pipe, Shadows(pipe, curved, mouths), Rotor(pipe, tubes));
    }

    static SceneObject Crossing()
    {
        var crossing = Tubes(curved: false, mouths: [0, 1]);
        // The last channel is the one for mouth 1, which is added second and so lies on top. Its
        // bridge goes in at index 0, beneath the lining and the water, while the clamps are added
        // at the end, over the glass.
        var upper = crossing.AllInChildren<PipeChannel>(includeInactive: true).Last().Object;
        upper.AddChild(Layer("Bridge")).SiblingIndex = 0;
        upper.AddChild(Layer("BridgeClamps"));
        return crossing;
    }

    static SceneObject Chamber()
    {
        // The two blanks are the ends of the chamber, 0.43 either side of its centre. They share
        // the rotor with it, so they keep their places on it as it turns.
        SceneObject[] parts = [Layer("Chamber"), Blank("Up", out var up).At(0, 0.43f), Blank("Down", out var down).At(0, -0.43f)];
        var pipe = new PipeModeColor(up, down);
        return Piece(pipe, Shadows(pipe, curved: false, mouths: [0]), Rotor(pipe, parts));
    }

    static SceneObject Well()
    {
        var (stub, rim) = (Stub(out var channel), Blank("Rim", out var mark));
        var swirl = new SpriteRenderFilled { fillMethod = MyEnum.FillMethod.Radial_360, origin360 = MyEnum.Origin360.Top, fillAmount = 0 };
        // Water is a child of the whirl and spins with it, whichever way the stub points. Its fill
        // starts at 0, so no coloured swirl shows until the amount is raised.
        var whirl = Layer("Whirl").With(new Rot { rotDuration = 3 }).Holding(Blank("Water", out var water).With(swirl));
        var pipe = new PipeModeDelivery(channel, water, swirl, mark);
        return Piece(pipe, Layer("Slab", SlabOrder), Rotor(pipe, stub), whirl, rim);
    }

    static SceneObject Tank()
    {
        var pipe = new PipeModeStart();
        var wheel = Blank("Wheel", out pipe.switchSprite).At(0.68f, 0.68f);
        // Opening turns the wheel 432 degrees, which is one turn and a fifth, in 0.7 seconds. The
        // water is started at 0.2, while the wheel is still moving. Shut has no length and puts
        // the wheel straight back to 0.
        pipe.animator = new Animator(
                new Clip("Shut", 0).Angle(wheel, (0, 0)),
                new Clip("Open", 0.7f).Angle(wheel, (0, 0), (0.7f, 432, Ease.OutCubic)).Event(ValveSeconds, pipe.WaterStartAnima))
            .When(PipeModeStart.StartAnima, true, from: "Shut", to: "Open")
            .When(PipeModeStart.StartAnima, false, from: "Open", to: "Shut");
        // The scale applies to the children too: the wheel, placed at 0.68, ends up 0.68 * 0.9 =
        // 0.612 from the centre on each axis.
        var tank = new SceneObject("Tank").Scaled(0.9f).Holding(
            Layer("TankBack"), Level(out pipe.tankWater), Layer("TankFront"), Blank("Emblem", out pipe.emblem).Scaled(0.72f), wheel);
        return Piece(pipe, Layer("Slab", SlabOrder), Rotor(pipe, Stub(out pipe.outlet), OutletArrow().At(0, 0.78f)), tank)
            .With(pipe.animator);
    }

    static SceneObject Bowl()
    {
        var pipe = new PipeModeEnd { waterEffect = Splash() };
        var splash = new SceneObject("Splash").At(0, 0.55f).With(pipe.waterEffect);
        // Nothing here goes through Rotor, so the bowl adds nothing to rotObjs. The splash can be
        // given the piece as its space only once Piece has returned it, hence the step at the end.
        return Piece(pipe, Layer("Slab", SlabOrder), Blank("Bowl", out pipe.endSprite), Level(out pipe.bowlWater), Layer("BowlFront"),
            Blank("Flower", out pipe.flower), new SceneObject("SplashPoint").As(out pipe.waterEffectPoint).Holding(splash))
            .Do(piece => pipe.waterEffect.Space = piece);
    }

    /// <summary>
    /// One run gives about 28 drops: 10 at once, then 45 a second for 0.4 seconds, which is 18
    /// more. They shrink to nothing by the end of their lives, so none vanishes at full size.
    /// </summary>
    static ParticleSystem Splash() => new()
    {
        Sprites = [KitArt.Disc],
        SortingOrder = SplashOrder,
        Duration = 0.4f,
        Bursts = [(0, 10)],
        Rate = 45,
        Direction = (215, 325),
        Speed = (1.5f, 4.2f),
        Gravity = new(0, -5),
        Drag = 2,
        Lifetime = (0.3f, 0.55f),
        Size = (0.12f, 0.26f),
        SizeOverLife = new((0, 1), (0.6f, 0.9f), (1, 0)),
    };

    static SceneObject Piece(PipeModePipe pipe, params SceneObject[] parts) =>
        new SceneObject(pipe.GetType().Name).With(pipe, new BoxCollider(Side, Side)).Holding(parts);

    /// <summary>
    /// Adds to the list instead of replacing it, because a piece may have two rotors, one for its
    /// shadows and one for its tubes.
    /// </summary>
    static SceneObject Rotor(PipeModePipe pipe, params IEnumerable<SceneObject> parts) =>
        new SceneObject("Rotor").Holding(parts).Do(rotor => pipe.rotObjs = [.. pipe.rotObjs, rotor]);

    // They turn about a point of their own, so they always fall downward.
    static SceneObject Shadows(PipeModePipe pipe, bool curved, int[] mouths) =>
        Rotor(pipe, mouths.Select(mouth => Layer(curved ? "CurvedShadow" : "StraightShadow", ShadowOrder).Turned(-90 * mouth)))
            .At(0, -ShadowDrop);

    static SceneObject Stub(out PipeChannel channel)
    {
        // A channel of half length, moved up by a quarter of the side, reaches from the centre of
        // the cell to its upper edge.
        var stub = Channel(mouth: 0, curved: false, Side / 2).At(0, Side / 4);
        channel = stub.Get<PipeChannel>();
        channel.pipeSprite.Sprite = WaterModeContent.Picture("Stub");
        return stub;
    }

    static SceneObject Channel(int mouth, bool curved, float length)
    {
        var channel = new PipeChannel(mouth, curved, length);
        channel.bubbles = [Layer("Bubble"), Layer("Bubble").Scaled(0.6f), Layer("Bubble").Scaled(0.8f)];
        var (lining, water) = (Layer(curved ? "CurvedLining" : "StraightLining"), Blank("Water", out channel.water));
        // Blank has to run first, as it creates channel.water. Lining and water get the same size,
        // so that the water covers the lining exactly.
        lining.Get<SpriteRenderer>().Size = channel.water.Size = new(Side, length);
        return new SceneObject("Channel").Turned(-90 * mouth).With(channel)
            .Holding([lining, water, .. channel.bubbles, Blank("Glass", out channel.pipeSprite)]);
    }

    static SceneObject Level(out SpriteRenderer water) => new SceneObject("Water").With(water = new() { Fill = Fill.FromBottom });

    // The arrow over a tank's outlet creeps out along it, and slips back to start again.
    static SceneObject OutletArrow()
    {
        const float Creep = 0.05f;
        // The two scales cancel out, 0.05 * 20 = 1, and so do the two turns, so the arrow keeps
        // its own size and angle. Only the movement of the object between them is turned and cut
        // to a twentieth.
        var arrow = Layer("OutletArrow").Turned(-90).Scaled(1 / Creep);
        return new SceneObject("Outlet").Turned(90).Scaled(Creep).Holding(new SceneObject("Creeping").With(new ArrowMove()).Holding(arrow));
    }

    static SceneObject Layer(string picture, int order = 0) =>
        new SceneObject(picture).With(new SpriteRenderer(WaterModeContent.Picture(picture), order));

    /// <summary>A layer whose picture the piece chooses.</summary>
    static SceneObject Blank(string name, out SpriteRenderer renderer) => new SceneObject(name).With(renderer = new());
}
