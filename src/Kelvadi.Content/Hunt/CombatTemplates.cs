namespace Kelvadi.Content.Hunt;

/// <summary>The labels and effects of a fight.</summary>
public static class CombatTemplates
{
    private static readonly Template Floating = new(() => new SceneObject("Label")
    {
        Children = { new WorldCanvas("Canvas", new DamageLabel()) { Children = { new Label("Text", new TextStyle(24f, Color.White)) } } },
    });

    private static readonly Template Blank = new(() => new SceneObject("Effect", new Destroyer()));

    public static TemplateDataHolder Record { get; } = new(
        Floating, Floating, Floating, Floating, Blank, Blank,
        EatPreyTrigger: new Template(() => new SceneObject("EatPreyTrigger", new EatMobColliderController()) { Layer = Layers.Zones }));
}
