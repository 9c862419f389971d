namespace Kelvadi.Game.Gameplay;

/// <summary>Told by an attack's animation at the moment that its blow lands.</summary>
public interface IAttackListener
{
    void OnAttack(float multiplier);
}
