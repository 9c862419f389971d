/*
 * Marks where an element can be bought, and then where it is being built. The constructor finds
 * the sign's foot in the plot's space and prepares two sets of meshes round it: a board with a
 * ring of pegs and flags, and scaffolding with supplies. Draft wraps them in two objects placed at
 * the plot, a trigger with a floating photo and price, and an inactive countdown with a hammer and
 * the time. Enabling the countdown hides the price bubble.
 */
using Kelvadi.Content.Scenery;

namespace Kelvadi.Content.Home;

/// <summary>Shows where an element could be: a board with its picture, pegged-out ground, and later scaffolding.</summary>
internal sealed class Signpost
{
    private const float ZoneRadius = 2.4f;
    private const float Reach = 75f;
    private const float PictureReach = 45f;
    private const float BoardHeight = 1.15f;
    private const float HalfPicture = 0.38f;
    private const float BubbleHeight = 2.7f;
    private const float BubbleFullSizeDistance = 9f;

    /// <summary>
    /// Holds no photo of its own, so one mesh serves every signpost and the material brings the
    /// texture. The two triangles share the diagonal from corner 0 to corner 2.
    /// </summary>
    private static readonly Mesh Picture = new(() => new MeshData(
        [Corner(1f, -1f), Corner(1f, 1f), Corner(-1f, 1f), Corner(-1f, -1f)], [0, 1, 2, 0, 2, 3]));

    private readonly ElementPlan _plan;
    private readonly Plot _plot;
    private readonly Texture _photo;
    private readonly Vector3 _foot;
    private readonly DetailLevel[] _stakes;
    private readonly DetailLevel[] _scaffolding;

    public Signpost(ElementPlan plan, Plot plot, Plot marker, Texture photo)
    {
        (_plan, _plot, _photo) = (plan, plot, photo);
        // The sign is measured from the marker, because the plot may have been moved out from it
        // and turned round. ToLocal brings the point back into the plot's space, where the meshes
        // are sculpted. This comes before the levels, as both sculpting methods read it.
        _foot = plot.Surface(plot.ToLocal(marker.Origin + marker.Rotation * plan.Sign.AtHeight(0f)));
        _stakes = Workshop.Levels(StakeOut, plot, Reach);
        _scaffolding = Workshop.Levels(RaiseScaffolding, plot, Reach);
    }

    public IEnumerable<DetailLevel> Levels => [.. _stakes, .. _scaffolding];

    public (SceneObject Trigger, SceneObject Countdown) Draft(SceneObject model)
    {
        var price = new Label("Price", Styles.Hud) { Wraps = false };
        price.Write($"{new CoinAmount(_plan.Price)}");
        WorldCanvas bubble = Floating(new Portrait("Photo", _photo, 84f), Tag(Icons.Coin, price));
        // The bubble sits inside an icon object of its own, so that InPlaceOf can switch off the
        // bubble without changing the state of the icon that the trigger holds.
        var icon = new SceneObject("Icon") { Children = { bubble } };
        var picture = new MeshView(new DetailLevel(Picture, PictureReach))
        {
            Material = new PlainMaterial { Texture = _photo, IsLit = false, IsTwoSided = true },
            CastsShadow = false,
        };
        var trigger = new SceneObject(
            $"{_plan.Name} site",
            new MeshView(_stakes),
            new SphereCollider { Center = _foot, Radius = ZoneRadius, IsTrigger = true },
            new ElementToBuyTrigger { elementToBuy = model, elementIcon = icon, itemType = _plan.Type })
        {
            Layer = Layers.Zones,
            Children =
            {
                icon,
                new SceneObject("Sign", picture, new MapMarker { markerSprite = Icons.Hammer, markerSize = 13f })
                {
                    LocalPosition = _foot,
                    Layer = Layers.Zones,
                },
            },
        };

        var time = new Label("Time", Styles.Hud) { Wraps = false };
        var hammer =
            new Icon(Icons.Hammer, 40f, new RollTween(25f, -30f) { Loop = TweenLoop.BackAndForth, RestartsWhenEnabled = true });
        var countdown = new SceneObject(
            $"{_plan.Name} works", new MeshView(_scaffolding), new HomeElementTimer { timer = time }, new InPlaceOf(bubble))
        {
            IsActive = false,
            Layer = Layers.Zones,
            Children = { Floating(hammer, Tag(Icons.Clock, time)) },
        };
        return (_plot.Place(trigger), _plot.Place(countdown));
    }

    /// <summary>
    /// Takes -1 or 1 for x and y. The texture runs against both: Corner(1, 1) gets (0, 0) and
    /// Corner(-1, -1) gets (1, 1). The board's front lies at 0.07 + 0.05 = 0.12, so a depth of 0.13
    /// keeps the picture just clear of it.
    /// </summary>
    private static Vertex Corner(float x, float y) => new(
        new Vector3(x * HalfPicture, BoardHeight + y * HalfPicture, 0.13f),
        Vector3.Forward,
        Color.White.Packed,
        new Vector2(1f - x, 1f - y) / 2f);

    private static Image Tag(Sprite icon, Label text) => new("Tag", Surfaces.Shade)
    {
        Padding = new Insets(Spacing.Small, 2f),
        Children = { new Row { Gap = Spacing.Tiny, Children = { new Icon(icon, 22f), text } } },
    };

    /// <summary>A bubble over the site, which stops growing as the player comes up to it and keeps out of the HUD's way.</summary>
    private WorldCanvas Floating(Widget above, Widget below)
    {
        var content = new Column { Gap = 0f, Children = { above, below } };
        return new WorldCanvas(
            "Bubble",
            new Rocking(Vector3.Zero, 2.6f, bob: 0.07f),
            new CloseUpShrinking(BubbleFullSizeDistance),
            new OffTheHud(content, Reach))
        {
            UnitsPerMetre = 62f,
            LocalPosition = _foot + Vector3.Up * BubbleHeight,
            Layer = Layers.Zones,
            Children = { content },
        };
    }

    private void StakeOut(Workshop shop)
    {
        Workshop sign = shop.At(_foot);
        sign.Box(Hues.DarkWood, new(0f, 0.6f, -0.04f), new(0.14f, 1.8f, 0.14f));
        sign.Box(Hues.PaleWood, new(0f, BoardHeight, 0.07f), new(0.94f, 0.94f, 0.1f));
        sign.At(new(0f, BoardHeight + 0.42f, 0.07f)).Roof(Hues.Red, 0.62f, 0.26f, 0.36f);

        // Three pegs per metre of radius stand roughly two metres apart: a footprint of 2.5 gives
        // (int)7.5 = 7 pegs, 51 degrees from one to the next. Under a third of a metre there are
        // none, and the loop never runs.
        int pegs = (int)(_plan.Footprint * 3f);
        Vector3 Top(int peg) => _plot.Surface(Forms.Heading(peg * 360f / pegs) * _plan.Footprint) + Vector3.Up * 0.55f;
        for (int peg = 0; peg < pegs; peg++)
        {
            Vector3 top = Top(peg);
            shop.Rod(Hues.PaleWood, top + Vector3.Down, top + Vector3.Up * 0.08f, 0.055f);
            // After the last peg, Top(peg + 1) is at 360 degrees, which is the first peg again, so
            // the rope closes. It is thin enough for Rod to leave it out from afar.
            shop.Rod(Hues.White, top, Top(peg + 1), 0.014f);
            Vector3 along = (Top(peg + 1) - top).Normalized * 0.15f, middle = (top + Top(peg + 1)) / 2f;
            shop.Cloth(Forms.Fan([middle - along, middle + along, middle + Vector3.Down * 0.26f]), Hues.Cheerful(peg));
        }
    }

    private void RaiseScaffolding(Workshop shop)
    {
        Workshop supplies = shop.On(_foot.X + 1.3f, _foot.Z - 0.5f, 20f);
        for (int plank = 0; plank < 4; plank++)
            supplies.At(new(0f, 0.06f + 0.12f * plank, 0f), plank * 9f).Box(Hues.PaleWood, default, new(0.5f, 0.1f, 1.7f));

        shop.On(_foot.X - 1.1f, _foot.Z - 0.5f).Barrel();
        // A footprint of 4 gives a square 4.4 wide. Without a footprint the loop is skipped, and
        // only the planks and the barrel remain.
        float half = _plan.Footprint * 0.55f, height = MathF.Max(1.6f * _plan.Height, 1.6f);
        for (int side = 0; side < 4 && half > 0f; side++)
        {
            Workshop face = shop.At(default, side * 90f);
            // Each quarter turn adds one corner pole, so four turns complete the square. The poles
            // start 0.8 below the plot's origin because they do not follow the ground.
            face.Rod(Hues.Wood, new(half, -0.8f, half), new(half, height + 0.4f, half), 0.08f);
            face.Rod(Hues.Wood, new(-half, 0.1f, half), new(half, height, half), 0.055f);
            // The walkways overlap at the corners, and the extra 0.02 for each side keeps their
            // faces out of one plane.
            face.Box(Hues.PaleWood, new(0f, height + 0.02f * side, half), new(2f * half + 0.6f, 0.09f, 0.45f));
        }
    }

    /// <summary>Puts the price away once it has been paid.</summary>
    private sealed class InPlaceOf(SceneObject bubble) : Component
    {
        protected override void WhenEnabled() => bubble.IsActive = false;
    }
}
