using Kelvadi.Content.Islands;

namespace Kelvadi.Game.Tests.Gameplay;

public sealed class TravelZoneTests : GameTest
{
    [Fact]
    public void The_islet_is_closed_with_a_notice_until_the_swimming_level() => Run(game =>
    {
        game.StartIn();
        Vector3 islet = Island.Named("hunting").PositionOf("Islet");
        game.PutPlayerAt(new Vector2(134f, -126f), heading: 143f);
        game.HoldOnly(Key.W);
        game.WaitUntil(() => game.Sees("WaterWall"), seconds: 30f);
        game.HoldOnly();
        game.Press(Key.Enter);
        game.Seconds(0.4f);
        game.Hold(Key.W, 5f);
        Assert.False(game.Sees("WaterWall"));
        Assert.InRange(game.Player.Object.Position.Z, -146f, -130f);

        game.UnlockMoves();
        game.WalkTo(islet, within: 22f);
        game.Seconds(1f);
        Assert.Equal("Treasure Islet", game.World.Scenes.Find<RegionController>()!.Object.FindWidget<Label>()!.Text);

        game.StartIn();
        Assert.Null(game.World.Scenes.Find<SwimGPWall>());
    });

    [Fact]
    public void Walking_into_the_face_of_a_portal_post_goes_through() => Run(game =>
    {
        game.StartIn();
        SceneObject portal = Utils.FindMarkerTransform("Portal")!;
        game.PutPlayerAt(portal.ToWorld(new Vector3(-1.6f, 0f, -4f)).OnMap);
        game.WalkUntil(portal.ToWorld(new Vector3(-1.6f, 0f, 3f)), () => game.Sees("Places"));
    });

    [Fact]
    public void The_portal_at_home_lets_the_family_be_left_behind() => Run(game =>
    {
        RpgData.FindMate = true;
        game.StartIn(CoreConfig.HOME_SCENE);
        game.WalkIntoPortal();
        game.Click("WithFamily");

        Assert.False(RpgData.IsHuntingWithFamily);
        Assert.Equal("Go", game.ButtonOf(CoreConfig.GAME_SCENE).Name);
    });
}
