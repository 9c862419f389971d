namespace Kelvadi.Game.Tests.Harness;

public sealed partial class GameRun
{
    private const float WindowEase = 0.3f;

    /// <summary>Clicks a button, and requires that it opens a window.</summary>
    public void Open(string button, string window)
    {
        Seconds(WindowEase);
        Click(button);
        Seconds(WindowEase);
        Assert.True(Sees(window), $"'{button}' did not open '{window}'.");
    }

    /// <summary>Names a cub in the breed window, clicks the toggles of sex in turn, and pays.</summary>
    public void Breed(string name, params string[] sexes)
    {
        Open("Breed", "BreedWindow");
        Type(name);
        foreach (string sex in sexes)
            Click(sex);

        Click("BuyCub");
    }
}
