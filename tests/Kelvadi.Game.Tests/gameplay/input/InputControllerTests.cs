/*
 * Checks that a held key yields one jump action rather than one per frame, by polling
 * InputController around a spawned button.
 */
namespace Kelvadi.Game.Tests.Gameplay;

public sealed class InputControllerTests : GameTest
{
    [Fact]
    public void A_held_key_is_one_action_in_the_frame_after_each_press() => Run(game =>
    {
        Key[] keys = game.World.Resources.Find<InputData>(InputData.Path)!.KeysOf(VButtonType.JumpButton);
        new Canvas("Canvas")
        {
            Children = { new Button("Jump", null, new UiButton { Name = VButtonType.JumpButton }) { Keys = keys } },
        }.Spawn();
        game.Frames();

        for (int press = 0; press < 2; press++)
        {
            game.KeyDown(Key.Space);
            // Frame 0 is asserted before Frames is called, so the action must show after one call
            // and be gone after two, on both presses.
            for (int frame = 0; frame < 4; frame++, game.Frames())
                Assert.Equal(
                    (frame == 1, false),
                    (InputController.IsAction(InputAction.Jump), InputController.IsAction(InputAction.Attack)));

            game.KeyUp(Key.Space);
        }
    });
}
