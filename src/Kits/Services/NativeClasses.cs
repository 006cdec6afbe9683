namespace Saltport.Kits.Services;

/// <summary>A class of the device's own libraries, whose static methods are called by name.</summary>
public interface INativeClass
{
    void Call(string method, object[] arguments);
}

/// <summary>A consent library that asks nothing itself: it passes on the answer given to the game's dialog, once there is one.</summary>
public sealed class LocalConsentLibrary : Component, INativeClass
{
    public const string Configure = "setPubID_policyLink", Check = "CheckUserConsent";

    /// <summary>Null while the question is open.</summary>
    public required Func<bool?> Answer;

    public required Action<string> Receiver;

    bool isConfigured;

    public void Call(string method, object[] arguments)
    {
        if (method == Configure && arguments is [string, string, bool, string]) isConfigured = true;
        else if (method == Check && isConfigured) Run(PassAnswerOn());
        else throw new InvalidOperationException($"The consent library cannot do {method}.");
    }

    Routine PassAnswerOn()
    {
        yield return Wait.Until(() => Answer() is not null);
        Receiver(Answer() == true ? "true" : "false");
    }
}

/// <summary>The device's exit dialog and toast, shown by the game's own screens.</summary>
public sealed class LocalUtilityLibrary(Action showExitDialog, Action<string> showToast) : INativeClass
{
    public const string ExitDialog = "showExitDialog", Toast = "showToast";

    public void Call(string method, object[] arguments)
    {
        if (method == ExitDialog) showExitDialog();
        else if (method == Toast && arguments is [string text]) showToast(text);
        else throw new InvalidOperationException($"The utility library cannot do {method}.");
    }
}
