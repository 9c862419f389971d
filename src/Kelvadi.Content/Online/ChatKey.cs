namespace Kelvadi.Content.Online;

/// <summary>
/// Enter opens the chat, but a quest that is done shows Enter on its claim button too, and the tutorial taught that Enter
/// claims. A key goes to the widget painted last, which is the chat's button, so that lets Enter go while a claim shows.
/// </summary>
internal sealed class ChatKey : Component
{
    private const string Claim = "Claim";

    private static readonly Key[] Enter = [Key.Enter];

    private bool _isLetGo;

    protected override void EveryFrame()
    {
        bool isClaimShown = World.Ui.Find(Claim) is not null;
        if (isClaimShown == _isLetGo)
            return;

        _isLetGo = isClaimShown;
        ((Widget)Object).Keys = isClaimShown ? [] : Enter;
    }
}
