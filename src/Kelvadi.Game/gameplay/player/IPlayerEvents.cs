namespace Kelvadi.Game.Gameplay;

/// <summary>The moments in the player's motions that the game acts on.</summary>
public interface IPlayerEvents : IAttackListener
{
    void OnAttack2();

    void OnPounce();

    void OnStepDown();

    void OnSwim();
}
