namespace MyUI;

/// <summary>What the confirmation popup shows and does.</summary>
public readonly record struct ModalConfirmMessage(
    string title, string content, bool haveNoBtn, Action? onYesAction, Action? onNoAction, string yesContent, string noContent);
