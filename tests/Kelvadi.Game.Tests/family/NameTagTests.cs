namespace Kelvadi.Game.Tests.Family;

public sealed class NameTagTests : GameTest
{
    [Fact]
    public void The_names_of_cubs_who_stand_together_are_stacked_rather_than_laid_over_one_another() => Run(game =>
    {
        foreach (string name in (string[])["Pip", "Tuft", "Maple", "Bramble"])
            CubSystem.AddCub(name, isBoy: true);

        game.StartIn(CoreConfig.HOME_SCENE);
        game.Seconds(1.5f);
        Rect[] names = [.. ShownNames(game.World)];
        Assert.True(names.Length >= 2, $"Only {names.Length} of the names are in view.");
        Assert.All(names.Index(), first => Assert.All(names[(first.Index + 1)..], second => Assert.True(
            first.Item.Intersect(second).IsEmpty, $"{first.Item} lies over {second}.")));
    });

    /// <summary>Where the names that can be seen lie on the screen, in pixels.</summary>
    private static IEnumerable<Rect> ShownNames(World world)
    {
        Camera? camera = null;
        foreach (Camera candidate in world.Stage.Cameras)
            camera = candidate is { Target: null, Backdrop: null } ? candidate : camera;

        Assert.NotNull(camera);
        foreach (WorldCanvas canvas in world.Scenes.Objects.OfType<WorldCanvas>())
        {
            if (canvas.Name != "Plate" || !canvas.IsActiveInScene || canvas.Children[0] is not Widget { Alpha: > 0f } plate)
                continue;

            Vector3 middle = camera.ToScreen(canvas.Position);
            float pixelsPerMetre = (camera.ToScreen(canvas.Position + Vector3.Up).Y - middle.Y) * canvas.LocalScale.Y;
            Vector2 half = plate.ScreenRect.Size * pixelsPerMetre / 2f, centre = new(middle.X, middle.Y);
            if (middle.Z > 0f)
                yield return new Rect(centre - half, centre + half);
        }
    }
}
