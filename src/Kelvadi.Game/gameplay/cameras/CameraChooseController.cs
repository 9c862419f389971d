namespace Kelvadi.Game.Gameplay;

/// <summary>The HUD button that switches between the two cameras, and shows which is in use.</summary>
public sealed class CameraChooseController : Component, IPointerDownListener
{
    public required Sprite Fixed { get; init; }

    public required Sprite Free { get; init; }

    public required Image Picture { get; init; }

    public void OnPointerDown(PointerEvent eventData)
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        RpgData.IsCameraFixed = !RpgData.IsCameraFixed;
    }

    // The settings switch the camera too.
    protected override void WhenEnabled()
    {
        RpgData.OnCameraModeChanged += ShowMode;
        ShowMode();
    }

    protected override void WhenDisabled() => RpgData.OnCameraModeChanged -= ShowMode;

    private void ShowMode() => Picture.Sprite = RpgData.IsCameraFixed ? Fixed : Free;
}
