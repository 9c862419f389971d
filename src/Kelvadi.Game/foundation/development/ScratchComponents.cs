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

/// <summary>Tab gives the player experience, and Space a wound.</summary>
public sealed class FeatureTesting : Component
{
    protected override void EveryFrame()
    {
        if (World.Input.WasPressed(Key.Tab))
            RpgPlayerController.Instance?.RPGSYS.IncXp(99);
        if (World.Input.WasPressed(Key.Space))
            RpgPlayerController.Instance?.LS.decHealth(10);
    }
}

/// <summary>Has nothing to do: a material names its shader, which the renderer looks up by that name anyway.</summary>
public sealed class ReApplyShaders : Component;

public sealed class DragableManager : Component;

public sealed class EditorDevFeature : Component;

public sealed class EditorSceneSetter : Component;

public sealed class ShieldButtonController : Component;

public sealed class PLayBgSound : Component;
