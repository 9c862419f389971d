/*
 * Holds the player's pets and passes orders on to them. The list is a snapshot of those enabled
 * when FindPets ran, so EnablePets can switch the same ones off and on again, but calling FindPets
 * while they are off drops them.
 */
namespace Kelvadi.Game.Gameplay;

public sealed partial class RpgPlayerController
{
    private List<PetAi> _pets = [];

    public required FamilyPointStats FamilyPoint { get; init; }

    public void FindPets() => _pets = [.. World.Scenes.FindAll<PetAi>().Where(pet => pet.IsEnabled)];

    public void EnablePets(bool flag)
    {
        foreach (PetAi pet in _pets)
            pet.IsEnabled = flag;
    }

    public void PetsIdle() => _pets.ForEach(pet => pet.Idle());

    public void PetAttack(MobAi target)
    {
        foreach (PetAi pet in _pets)
            pet.AttackEnemy(target);
    }

    private void PetsEat() => _pets.ForEach(pet => pet.Eat());

    private void PetsEndEating() => _pets.ForEach(pet => pet.EndEating());
}
