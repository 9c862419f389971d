namespace Kelvadi.Content.Home;

/// <summary>The name over a cub's head.</summary>
internal static class NamePlate
{
    public static SceneObject Draft(float height) => new("Name plate", new Unscaled())
    {
        LocalPosition = Vector3.Up * height,
        Children =
        {
            new WorldCanvas("Canvas")
            {
                UnitsPerMetre = 105f,
                LocalPosition = Vector3.Up * 0.22f,
                Children = { new Label("Name", Styles.Title) { Wraps = false } },
            },
        },
    };
}

/// <summary>Keeps its object life-size however much its parent has grown.</summary>
internal sealed class Unscaled : Component
{
    protected override void EveryLateFrame()
    {
        Vector3 scale = Vector3.One / Object.Parent!.Scale;
        if (Object.LocalScale != scale)
            Object.LocalScale = scale;
    }
}
