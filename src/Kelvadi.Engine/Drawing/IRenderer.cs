namespace Kelvadi.Engine.Drawing;

/// <summary>Turns a world's <see cref="Stage"/> into pixels.</summary>
public interface IRenderer
{
    /// <summary>Draws every live camera in order, then the interface.</summary>
    void Draw(World world);

    /// <summary>Draws what one camera sees, without the interface, and reads the pixels back.</summary>
    Picture Capture(World world, Camera camera, int width, int height);
}
