/*
 * Plays out the care and carrying of a cub in the home scene through simulated clicks, drags, keys
 * and walking, then checks the outcome on screen, in the cub's controller and in the saved data.
 * Each scenario adds its cub before starting the scene, so that it can be looked up there as
 * number 0. OpenCareWindow and Begin bring the care scenarios to the point where feeding, playing
 * or healing has started. The carrying scenarios work on the live cub instead, and wait for it to
 * stand or walk before they place the player.
 */
namespace Kelvadi.Game.Tests.Family;

public sealed class CubCareTests : GameTest
{
    [Fact]
    public void Meat_dragged_to_a_cub_feeds_it_and_meat_dropped_elsewhere_comes_back() => Run(game =>
    {
        RpgData.MeatCount = 1;
        (CubController cub, CubData data) = OpenCareWindow(game);
        Begin(game, "Feed");
        Vector2 pile = game.Widget<Widget>("Ham").ScreenRect.Center;
        Label hint = game.Widget<Widget>("Food").FindWidget<Label>()!;
        Assert.True(cub.HighPolyLOD.Model.IsActive);
        Assert.StartsWith("Drag the meat", hint.Text);

        // This drop misses the cub, so the single piece must not be spent. The second of waiting
        // gives the ham time to slide back to within one unit of where it lay.
        game.Drag(pile, game.World.Screen.Size * new Vector2(0.1f, 0.8f));
        game.Seconds(1f);
        Assert.Equal(1, RpgData.MeatCount);
        Assert.InRange(Vector2.Distance(pile, game.Widget<Widget>("Ham").ScreenRect.Center), 0f, 1f);

        Vector2 mouth = game.World.Screen.Size / 2f;
        // The drag is split into press, move and release, so that the open mouth can be checked
        // while the meat is still held.
        game.Mouse(InputKind.PointerDown, pile);
        game.Mouse(InputKind.PointerMove, mouth);
        Assert.Equal(CubeState.OPEN_MOUSE, cub.AiState);
        game.Mouse(InputKind.PointerUp, mouth);
        game.Frames(2);
        Assert.Equal((CubeState.CHEW, 0), (cub.AiState, RpgData.MeatCount));
        Assert.InRange(data.hungerLevel, 0.16f, 0.19f);
        Assert.False(game.Sees("Ham"));
        Assert.StartsWith("No meat left", hint.Text);

        game.Click("CareBack");
        game.Seconds(0.5f);
        Assert.True(game.Sees("Feed") && cub.IsOnItsWay && cub.LowPolyLOD.Model.IsActive);
        Assert.True(GameController.Instance!.PlayerCamera!.IsLive);
    });

    [Fact]
    public void Stroking_counts_once_however_long_it_goes_on_and_healing_returns_by_itself() => Run(game =>
    {
        (CubController cub, CubData data) = OpenCareWindow(game);
        Begin(game, "Play");
        float joy = data.joyLevel;
        game.Mouse(InputKind.PointerDown, game.World.Screen.Size / 2f);
        game.Seconds(1f);
        Assert.Equal(CubeState.JOY, cub.AiState);
        Assert.False(game.Widget<Button>("CareBack").IsInteractable);
        // With the second before it, the pointer is held for five seconds. One stroke is worth
        // 0.18 to 0.2 of joy, so a second count would push the gain out of the range below.
        game.Seconds(4f);
        game.Mouse(InputKind.PointerUp, game.World.Screen.Size / 2f);
        Assert.InRange(data.joyLevel - joy, 0.18f, 0.2001f);
        game.Click("CareBack");
        game.Seconds(0.5f);

        CubSystem.MakeCubSick(data.id);
        Begin(game, "Heal");
        Assert.Equal(CubConfig.HealAmount, data.health);
        // Nothing clicks CareBack here: the Heal button coming into view again is the sign that
        // the treatment ended by itself.
        game.WaitUntil(() => game.Sees("Heal"));
        Assert.False(cub.TreatCamera.IsActive);
    });

    [Fact]
    public void A_cub_is_carried_by_the_scruff_put_down_and_goes_on_its_way() => Run(game =>
    {
        CubSystem.AddCub("Pip", isBoy: true);
        game.StartIn(CoreConfig.HOME_SCENE);
        CubController cub = CubesCreator.Instance!.GetCub(0)!.Get<CubController>();
        // Waits for the cub to stand, so that the position read next is still right when the
        // player is put 1.2 units from it.
        game.WaitUntil(() => !cub.IsOnItsWay, 60f);
        game.PutPlayerAt(cub.Object.Position.OnMap - Vector2.UnitY * 1.2f);
        game.Press(Key.G);
        game.WaitUntil(() => cub.IsGrabInMouse);

        game.PutPlayerAt(new Vector2(0f, -12f));
        game.Seconds(35f);
        Assert.Equal(CubeState.BEEN_GRABBED, cub.AiState);
        Assert.InRange(Vector3.Distance(cub.Object.Position, game.Player.MouthParent.Position), 0f, 0.5f);

        game.Press(Key.G);
        game.WaitUntil(() => !cub.IsGrabInMouse);
        Assert.Equal(CubConstants.startScale, cub.Object.Scale.Y, 0.01f);
        // The player stays put, so the distance can grow only if the cub walks off by itself. The
        // prompt then gets 0.3 seconds to disappear.
        game.WaitUntil(() => Vector3.Distance(cub.Object.Position, game.Player.Object.Position) > 3.5f, 60f);
        game.Seconds(0.3f);
        Assert.False(game.Sees("Carry"));
    });

    [Fact]
    public void A_cub_on_its_way_stands_a_while_for_its_parent_who_can_then_pick_it_up() => Run(game =>
    {
        CubSystem.AddCub("Pip", isBoy: true);
        game.StartIn(CoreConfig.HOME_SCENE);
        CubController cub = CubesCreator.Instance!.GetCub(0)!.Get<CubController>();
        // More than 12 units must be left, because the player is put 8 units ahead and has to meet
        // the cub before it arrives.
        game.WaitUntil(() => cub.IsOnItsWay && Vector3.Distance(cub.Object.Position, cub.Destination!.Object.Position) > 12f, 60f);

        // Its parent comes to meet it; it stands, but not for ever for one who then only stands about.
        Vector2 way = (cub.Destination!.Object.Position - cub.Object.Position).OnMap.Normalized;
        // The vector (way.Y, -way.X) is at right angles to the path. For a way of (1, 0) the
        // player lands at (8, -1) from the cub, just beside its line of travel.
        game.PutPlayerAt(cub.Object.Position.OnMap + way * 8f + new Vector2(way.Y, -way.X));
        game.WalkTo(() => cub.Object.Position, within: 3f);
        Vector3 stand = cub.Object.Position;
        game.Seconds(1f);
        Assert.Equal(stand, cub.Object.Position);
        // Nine seconds have now passed since the player came within 3 units and stopped, so the
        // cub's patience must have run out.
        game.Seconds(8f);
        Assert.NotEqual(stand, cub.Object.Position);

        // Once the parent has been away, it waits again for one who walks up to it, and a newborn is within reach as soon
        // as a grown cub would be.
        game.PutPlayerAt(cub.Object.Position.OnMap + Vector2.UnitX * 9f);
        game.WalkTo(() => cub.Object.Position, within: 2.2f, seconds: 30f);
        Assert.True(game.Sees("Carry"));
        game.Press(Key.G);
        game.WaitUntil(() => cub.IsGrabInMouse, 2f);
    });

    private static (CubController Cub, CubData Data) OpenCareWindow(GameRun game)
    {
        CubSystem.AddCub("Pip", isBoy: true);
        game.StartIn(CoreConfig.HOME_SCENE);
        // The manager and the cub system each hold a current id, so both are set before the window
        // opens.
        CubesManager.Instance!.CurrentCubId = CubSystem.CurrentCubId = 0;
        CubDetailsUIController.Instance!.Open();
        game.Seconds(0.3f);
        return (CubesManager.Instance.CurrentCub!, CubSystem.GetCubeById(0));
    }

    private static void Begin(GameRun game, string button)
    {
        game.Click(button);
        // Callers read cameras, hints and levels straight after this, so the change of view needs
        // time to finish.
        game.Seconds(1.2f);
    }
}
