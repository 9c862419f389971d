namespace Kelvadi.Content.Visuals;

/// <summary>
/// The particle effects, sized for an animal about a metre tall; scale the object for another. One that comes to an end
/// destroys itself then, and the others run for as long as they are active.
/// </summary>
public static class Effects
{
    private static readonly Dictionary<string, Layer[]> Recipes = Data.Read<Dictionary<string, Layer[]>>("effects/particles");
    private static readonly PlainMaterial Lit = new() { Blending = Blending.Translucent, IsTwoSided = true };
    private static readonly PlainMaterial Bright = new() { Blending = Blending.Translucent, IsTwoSided = true, IsLit = false };
    private static readonly PlainMaterial Glowing = new() { Blending = Blending.Additive, IsTwoSided = true, IsLit = false };

    private enum Finish
    {
        Lit,
        Bright,
        Glowing,
    }

    /// <summary>Kicked up by a landing or a pounce.</summary>
    public static Template Dust { get; } = Make(nameof(Dust));

    /// <summary>Endless, and left behind by whatever carries it. Switch its emitter's <c>IsEmitting</c>.</summary>
    public static Template DustTrail { get; } = Make(nameof(DustTrail));

    /// <summary>Belongs on the surface of the water.</summary>
    public static Template Splash { get; } = Make(nameof(Splash));

    /// <summary>Endless, and left behind on the surface by a swimmer. Switch its emitter's <c>IsEmitting</c>.</summary>
    public static Template Wake { get; } = Make(nameof(Wake));

    /// <summary>Centred on the point of the blow.</summary>
    public static Template Hit { get; } = Make(nameof(Hit));

    /// <summary>Lies in the object's floor plane, so turn its up to the ground's normal. It stays a while, then fades away.</summary>
    public static Template BloodDecal { get; } = new(() => Lasting(nameof(BloodDecal)));

    public static Template LevelUp { get; } = Make(nameof(LevelUp));

    /// <summary>Endless; circles the object's position, which belongs just above the head.</summary>
    public static Template StunStars { get; } = Make(nameof(StunStars));

    /// <summary>Endless.</summary>
    public static Template Hearts { get; } = Make(nameof(Hearts));

    public static Template HeartBurst { get; } = Make(nameof(HeartBurst));

    public static Template SpawnPuff { get; } = Make(nameof(SpawnPuff));

    /// <summary>Endless.</summary>
    public static Template Sparkle { get; } = Make(nameof(Sparkle));

    /// <summary>Endless; three metres across, round the object's up axis.</summary>
    public static Template PortalSwirl { get; } = Make(nameof(PortalSwirl));

    private static Template Make(string name) => new(() =>
    {
        var effect = new SceneObject(name, new FleetingEffect());
        foreach (Layer layer in Recipes[name])
            effect.Add(Emitter(layer));

        return effect;
    });

    /// <summary>
    /// One whose particles outlive its <see cref="Layer.Stays"/>, after which it fades as a whole. A fade tints one picture, so
    /// every layer after the first fades on an object of its own, in step with the first.
    /// </summary>
    private static SceneObject Lasting(string name)
    {
        SceneObject[] layers = [.. Recipes[name].Select((layer, index) =>
            new SceneObject(index == 0 ? name : $"{name} layer", Emitter(layer), new FadeOut { delay = layer.Stays }))];
        layers[0].Children.Add(layers[1..]);
        return layers[0];
    }

    private static ParticleEmitter Emitter(Layer layer) => new(ParticleShapes.Of(layer.Shape), layer.Style)
    {
        Material = layer.Finish switch { Finish.Lit => Lit, Finish.Bright => Bright, _ => Glowing },
    };

    /// <param name="Stays">For a lasting effect, the seconds before it starts to fade.</param>
    private sealed record Layer(ParticleShape Shape, Finish Finish, ParticleStyle Style, float Stays = 0f);
}
