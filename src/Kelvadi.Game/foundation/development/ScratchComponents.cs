namespace Kelvadi.Game.Foundation;

// Components to drop into a scene while trying something out. No shipped scene carries any of them.

/// <summary>Fills the purse.</summary>
public sealed class DEBUG_SCRIPT : Component
{
    protected override void WhenCreated() => RpgData.AddCoins(5000);
}

/// <summary>Writes one entry, to see the store at work.</summary>
public sealed class TestSceneScript : Component
{
    protected override void WhenStarted() => RpgDataUtils.SetInt("myKey", 1);
}

/// <summary>Something to wire a button to.</summary>
public sealed class Testeee : Component
{
    public void OnClick() => Log.Info("SUCCESS!");
}

public sealed class TestConfig : Component;

public sealed class TestEnumToString : Component;
