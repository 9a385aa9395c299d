namespace UI;

/// <summary>Holds the game while the network is unreachable, and goes by itself once it is back.</summary>
public sealed class ModalCheckInternet : PausingModal
{
    protected override void OnCreate() => this.Sub(MessageId.internet_connect, Resume);
}
