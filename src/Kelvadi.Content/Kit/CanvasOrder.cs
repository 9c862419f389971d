namespace Kelvadi.Content.Kit;

/// <summary>The canvases, from the one painted first to the one painted over all others.</summary>
public static class CanvasOrder
{
    public const int Hud = 0;
    public const int Dialogs = 5;
    public const int Windows = 10;
    public const int Tutorial = 20;
    public const int Fade = 30;
    public const int Alerts = 40;
    public const int Phone = 50;
}
