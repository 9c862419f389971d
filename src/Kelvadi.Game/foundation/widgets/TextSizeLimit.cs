/*
 * Leaves text within the limit untouched; longer text goes through ChatPayload.Shorten, and the
 * three dots are added after that cut.
 */
namespace Kelvadi.Game.Foundation;

/// <summary>Cuts its label's text short when asked.</summary>
public sealed class TextSizeLimit : Component
{
    private static readonly ILog Log = LogManager.GetLogger(nameof(TextSizeLimit));

    public void ApplyLimit(int limit)
    {
        if (Object is not Label label)
            Log.Err("Text component not found");
        else if (label.Text.Length > limit)
            label.Text = ChatPayload.Shorten(label.Text, limit) + "...";
    }
}
