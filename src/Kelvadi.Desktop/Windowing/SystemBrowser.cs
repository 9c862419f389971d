/*
 * Hands an address to the system through SDL; a failure is logged and the caller is not told.
 */
using static SDL.SDL3;

namespace Kelvadi.Desktop.Windowing;

/// <summary>The player's own web browser.</summary>
internal static class SystemBrowser
{
    public static void Open(string address, DebugLog log)
    {
        if (!SDL_OpenURL(address))
            log.Warning($"The browser could not open '{address}': {SDL_GetError()}");
    }
}
