namespace Kelvadi.Game.Family;

/// <summary>One cub. Levels run from 0 to 1, and times are milliseconds of the game clock.</summary>
public sealed class CubData
{
    /// <summary>Never given to another cub of this profile.</summary>
    public int id;

    public string cubName = "";
    public bool isBoy = true;

    /// <summary>Higher is hungrier.</summary>
    public float hungerLevel;

    /// <summary>Hunger does not rise before this.</summary>
    public long hungerTime;

    public float joyLevel;

    /// <summary>Joy does not fall before this.</summary>
    public long joyTime;

    public float health;

    /// <summary>Health does not fall before this.</summary>
    public long healTime;

    /// <summary>Growth; 1 is fully grown.</summary>
    public float progress;

    /// <summary>When the cub last grew.</summary>
    public long lastTime;

    public CubData ShallowCopy() => (CubData)MemberwiseClone();
}
