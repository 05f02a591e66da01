namespace Moltra.Sdk;

public sealed partial class Vexo
{
    const float NoInternetToastSeconds = 1;

    public void ShowToast(string message, float duration) => Templates.Toast.Spawn().Initialize(message, duration);

    public void ShowNoInternetToast() => Templates.Toast.Spawn().InitializeForNoInternet(NoInternetToastSeconds);

    public void SendFeedbackText(string text) => Http.SendFeedback(text);
}
