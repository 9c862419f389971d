namespace Kelvadi.Game.Gameplay;

/// <summary>A weapon, which only changes what is shown: its numbers play no part in a fight.</summary>
public sealed record Weapon(string name, SceneObject[] weaponViews, int attack = 0, int critChance = 0, float attackSpeed = 0f)
{
    public void EnableWeapon() => Array.ForEach(weaponViews, view => view.IsActive = true);

    public void DisableWeapon() => Array.ForEach(weaponViews, view => view.IsActive = false);
}

/// <summary>Shows one weapon of several, beginning with the one that the profile remembers.</summary>
public sealed class WeaponController : Component
{
    private const string DefaultName = "Default";

    public required Weapon[] weapons { get; init; }

    public Weapon? CurrentWeapon { get; set; }

    public Weapon? GetWeaponByName(string name) => Array.Find(weapons, weapon => weapon.name == name);

    /// <summary>Setting none leaves the views as they are.</summary>
    public void SetCurrentWeapon(Weapon? weapon)
    {
        if (weapon is not null)
            CurrentWeapon?.DisableWeapon();

        CurrentWeapon = weapon;
        weapon?.EnableWeapon();
    }

    public void EnableWeaponByIndex(int index) => SetCurrentWeapon(weapons[index]);

    public void EnableWeaponByName(string name) => ForEachNamed(name, SetCurrentWeapon);

    public void SetAndSaveWeapon(Weapon weapon)
    {
        SetCurrentWeapon(weapon);
        RpgData.CurrentWeaponName = weapon.name;
    }

    public void SetAndSaveWeaponByName(string name) => ForEachNamed(name, SetAndSaveWeapon);

    protected override void WhenCreated()
    {
        Array.ForEach(weapons, weapon => weapon.DisableWeapon());
        CurrentWeapon = null;
        EnableWeaponByName(RpgData.CurrentWeaponName is { Length: > 0 } stored ? stored : DefaultName);
    }

    private void ForEachNamed(string name, Action<Weapon> act) =>
        Array.ForEach(Array.FindAll(weapons, weapon => weapon.name == name), act);
}
