namespace Kelvadi.Game.Foundation;

/// <summary>Takes its scrollbar's list back to the top each time it is shown.</summary>
public sealed class ScrollInitPostion : Component
{
    public void SetUpInitPossition() => After(Wait.EndOfFrame, () => ((Scrollbar)Object).Value = 1f);

    protected override void WhenEnabled() => SetUpInitPossition();
}
