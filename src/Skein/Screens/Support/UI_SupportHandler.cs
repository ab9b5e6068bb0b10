using System.Text.Json;
using Skein.Engine;
using Skein.Progress;
using Skein.Ui;
using Zarnel.Storage;
using Zarnel.Subsystems;
using Zarnel.Support;
using Zarnel.UI;

namespace Skein.Screens.Support;

/// <summary>
/// The support form's behaviour: it counts the message's characters, allows Send from 16 to 600 of them,
/// and sends the message with a description of the game and the machine to the feedback collector.
/// Sending does not hold the player up: the form closes at once and the outcome goes to the log.
/// </summary>
public sealed partial class UI_SupportHandler : Component
{
    public const int MinLength = 16;
    public const int MaxLength = 600;

    /// <summary>How long the collector has to answer.</summary>
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);

    private static readonly Color ValidColor = new(0.5f, 0.5f, 0.5f, 1);
    private static readonly Color InvalidColor = new(1, 0, 0, 1);

    public required LanguageVariable _currentLanguage { get; init; }

    public required UISystem _uiSystem { get; init; }

    public required PlayerProgress progress { get; init; }

    public required TextInput _inputField { get; init; }

    /// <summary>The length counter under the field.</summary>
    public required Label _textLength { get; init; }

    public required Button _sendButton { get; init; }

    /// <summary>The collector's address (settings file, else the remote endpoints) and the local keeping of messages.</summary>
    public required FeedbackSystem feedback { get; init; }

    public required ZarnelEnvironment environment { get; init; }

    /// <summary>Tells the player when a message could not be sent and was kept on this computer.</summary>
    public Toast? notice { get; init; }

    public void OnInputValueChanged(string newText)
    {
        var n = _inputField.Text.Length;
        var valid = n is >= MinLength and <= MaxLength;
        _textLength.Color = valid ? ValidColor : InvalidColor;
        _textLength.Text = n + "/" + (n > MinLength - 1 ? MaxLength : MinLength);
        _sendButton.Interactable = valid;
    }

    public void SendFeedback()
    {
        var text = _inputField.Text;
        // Send is switched off outside the limits; a message past them is not sent whatever asks for it.
        if (text.Length is < MinLength or > MaxLength)
        {
            return;
        }

        var payload = Fill(text);
        // The request must outlive the form, which closes now: it runs on the run-long scheduler.
        Engine.Routines.Start(feedback.Collector is { } url ? SendWebRequest(url, payload) : KeepLocally(payload));
        _uiSystem.OnBack();
        _inputField.Text = "";
    }

    /// <summary>Posts the payload as JSON and logs the outcome; a message the collector did not take is kept on this computer.</summary>
    public IEnumerable<Wait> SendWebRequest(Uri url, FeedbackPayload payload)
    {
        var body = JsonSerializer.Serialize(payload, SupportJsonContext.Default.FeedbackPayload);
        var web = new WebClient(Engine) { Timeout = Timeout };
        var request = web.PostAsync(url.AbsoluteUri, body, "application/json");
        while (!request.IsCompleted)
        {
            yield return Wait.NextFrame;
        }

        web.Dispose();
        var response = request.IsCompletedSuccessfully ? request.GetAwaiter().GetResult() : WebResponse.Failed("failed");
        Log.Info("REQ sent with err: " + (response.Ok ? "" : response.Error ?? ""), "Support");
        Log.Info("REQ sent with response: " + response.Status, "Support");
        if (!response.Ok)
        {
            foreach (var wait in Keep(feedback.KeepAsync(Fields(payload)), "support_not_sent"))
            {
                yield return wait;
            }
        }
    }

    // The form's note has already said that the message stays here; only a failure to keep it is news.
    private IEnumerable<Wait> KeepLocally(FeedbackPayload payload) => Keep(feedback.SendAsync(Fields(payload)), null);

    /// <summary>Waits for the message to be kept, then tells the player what became of it: kept, or lost.</summary>
    private IEnumerable<Wait> Keep(Task<FeedbackOutcome> keeping, string? keptNotice)
    {
        while (!keeping.IsCompleted)
        {
            yield return Wait.NextFrame;
        }

        var kept = keeping.IsCompletedSuccessfully && keeping.GetAwaiter().GetResult() == FeedbackOutcome.KeptLocally;
        Log.Info("Support message " + (kept ? "kept in " + FeedbackSystem.FileName : "lost: it could not be kept either"), "Support");
        if ((kept ? keptNotice : "support_lost") is { } key)
        {
            notice?.Show(key, 3.5f);
        }
    }

    private static OrderedDictionary<string, string> Fields(FeedbackPayload payload) => new(payload.Fields());
}
