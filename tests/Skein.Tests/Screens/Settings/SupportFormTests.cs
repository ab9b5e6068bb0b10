/*
 * Fills in and sends the support form in a running game, against a FeedbackCollector that answers
 * with a chosen status or not at all. OpenForm brings up the form, Type enters the message, and a
 * tap on Send starts the request. From there a message is either accepted, kept in a file in the
 * data folder, or reported lost, and the tests read the outcome from the request, the file, the
 * log and the notice. Arrive and WaitForKept wait for the first two of these.
 */
using System.Text.Json;
using Skein.Engine;
using Skein.Engine.Hosting;
using Skein.Screens.Support;
using Skein.Tests.Flow;
using Skein.Ui;
using Zarnel.Support;

namespace Skein.Tests.Screens.Settings;

[Collection("Progression")]
public sealed class SupportFormTests
{
    private const string Field = SettingsBed.Support + "/Content/Message/Field";
    private const string Send = SettingsBed.Support + "/Content/Send";

    // Quotes, a backslash, mark-up, a line break and letters outside ASCII: the body must carry them as typed.
    private const string Message = "The \"Undo\" button \\ <b>stops</b>\nafter level 3 – für immer? Да.";

    /// <summary>
    /// The order matters: the test compares this list with the posted properties as a sequence.
    /// </summary>
    private static readonly string[] Keys =
        ["theme", "level", "localization", "version", "device", "resolution", "os", "cpu", "gpu", "ram", "device_id", "advertising_id", "app", "platform", "feedback"];

    /// <summary>
    /// The counter shows the limit that matters next. Below 16 characters that is the minimum, as
    /// in "15/16", and from 16 on it is the maximum, as in "16/600". Both 16 and 600 are still
    /// valid, while 601 is not.
    /// </summary>
    [Theory]
    [InlineData(0, "0/16", false)]
    [InlineData(15, "15/16", false)]
    [InlineData(16, "16/600", true)]
    [InlineData(600, "600/600", true)]
    [InlineData(601, "601/600", false)]
    public void TheCounterAndSendFollowTheLengthOfTheMessage(int length, string counter, bool valid)
    {
        using var bed = OpenForm();
        Type(bed, new string('a', length));

        var handler = Handler(bed);
        Assert.Equal(counter, handler._textLength.Text);
        // Grey marks a length that can be sent and red one that cannot, in step with whether Send
        // can be pressed.
        Assert.Equal(valid ? new Color(0.5f, 0.5f, 0.5f, 1) : new Color(1, 0, 0, 1), handler._textLength.Color);
        Assert.Equal(valid, handler._sendButton.Interactable);
    }

    [Fact]
    public void SendPostsTheFifteenKeysInOrderToTheCollectorAndTheFormClosesEmpty()
    {
        // The collector is created before the bed because its address goes into the remote config
        // the game starts with. Being declared first, it is also disposed last, after the game
        // that talks to it.
        using var collector = new FeedbackCollector(200);
        using var bed = OpenForm(Endpoint(collector.Address.AbsoluteUri));
        // Needs the bed's network, so it comes after the bed is open, and before the message is
        // sent.
        collector.Open(bed.Host.Network);
        Type(bed, Message);
        bed.TapAndSettle(Send);

        // The form closes without waiting for the collector's answer, which is why the outcome is
        // looked for in the log further down.
        Assert.Equal("Settings", bed.State);
        var got = Arrive(bed, collector);
        Assert.Equal("POST", got.Method);
        Assert.StartsWith("application/json", got.ContentType);
        using var body = JsonDocument.Parse(got.Body);
        var fields = body.RootElement.EnumerateObject().ToArray();
        Assert.Equal(Keys, fields.Select(f => f.Name));
        // Numbers travel as text too, such as the level "1".
        Assert.All(fields, f => Assert.Equal(JsonValueKind.String, f.Value.ValueKind));
        var value = fields.ToDictionary(f => f.Name, f => f.Value.GetString());
        Assert.Equal("", value["theme"]);
        Assert.Equal("1", value["level"]);
        Assert.Equal("English", value["localization"]);
        Assert.Equal("960 x 540 @96 dpi", value["resolution"]);
        Assert.Equal("type x cores: Test x 1", value["cpu"]);
        Assert.Equal("4.00GB", value["ram"]);
        Assert.Equal(bed.Game.Services.Environment.DeviceId, value["device_id"]);
        Assert.Equal(Message, value["feedback"]);
        bed.Player.WaitUntil(() => bed.LogLines().Any(l => l.Contains("REQ sent with response: 200")), 5, "the outcome in the log");

        // After a send the reopened form starts with an empty field, and with 0 characters Send is
        // disabled again.
        bed.TapAndSettle(SettingsBed.Links + "/Support");
        Assert.Equal("", Handler(bed)._inputField.Text);
        Assert.False(Handler(bed)._sendButton.Interactable);
    }

    [Theory]
    [InlineData(500)]
    [InlineData(404)]
    public void AMessageTheCollectorTurnsDownIsKeptOnThisComputerAndThePlayerIsTold(int status)
    {
        using var collector = new FeedbackCollector(status);
        using var bed = OpenForm(Endpoint(collector.Address.AbsoluteUri));
        collector.Open(bed.Host.Network);
        Type(bed, Message);
        bed.TapAndSettle(Send);
        Arrive(bed, collector);

        // A refusal must leave the whole message in the file, not merely a line in the log.
        var kept = WaitForKept(bed);
        Assert.Equal(Message, kept.GetProperty("fields").GetProperty("feedback").GetString());
        Assert.Contains(bed.LogLines(), l => l.Contains("REQ sent with response: " + status));
        bed.Player.WaitUntil(() => Notice(bed) is not null, 2, "the notice");
        Assert.Equal("support_not_sent", Notice(bed));
        bed.Player.Step(0.4f);
        bed.Shoot("support-not-sent-" + status);
    }

    /// <summary>
    /// With a collector the message is refused with status 500, and without one it goes straight to
    /// the file. Both ways end at a file that cannot be written, so both must give the same notice.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AMessageThatCanBeNeitherSentNorKeptIsReportedLostNotKept(bool withCollector)
    {
        using var collector = new FeedbackCollector(500);
        using var bed = OpenForm(withCollector ? Endpoint(collector.Address.AbsoluteUri) : null);
        collector.Open(bed.Host.Network);
        // A folder where the file should be: the message has nowhere to go.
        Directory.CreateDirectory(Path.Combine(bed.Game.Services.Environment.Host.DataDirectory, FeedbackSystem.FileName));
        Type(bed, Message);
        bed.TapAndSettle(Send);

        bed.Player.WaitForBackground(() => Notice(bed) is not null, 10, "the notice");
        Assert.Equal("support_lost", Notice(bed));
        bed.Player.Step(0.4f);
        bed.Shoot("support-lost-" + (withCollector ? "collector" : "local"));
        Assert.Contains(bed.LogLines(), l => l.Contains("lost: it could not be kept either"));
    }

    [Theory]
    [InlineData(15)]
    [InlineData(601)]
    public void AMessageOutsideTheLimitsIsNotSentWhateverAsksForIt(int length)
    {
        using var collector = new FeedbackCollector(200);
        using var bed = OpenForm(Endpoint(collector.Address.AbsoluteUri));
        collector.Open(bed.Host.Network);
        Type(bed, new string('a', length));
        // Called directly because the button is disabled at these lengths. The method has to check
        // the limits itself, leaving the form open with its text and producing neither a request
        // nor a kept file.
        Handler(bed).SendFeedback();
        bed.Player.Step(0.5f);

        Assert.Equal("Support", bed.State);
        Assert.Equal(length, Handler(bed)._inputField.Text.Length);
        Assert.DoesNotContain(bed.Host.Network.Requests.ToArray(), r => r.Method == HttpMethod.Post);
        Assert.False(File.Exists(Path.Combine(bed.Game.Services.Environment.Host.DataDirectory, FeedbackSystem.FileName)));
    }

    [Fact]
    public void ACollectorThatDoesNotAnswerWithinTenSecondsOfGameTimeCountsAsAFailure()
    {
        // A null status makes the collector take the request without answering it.
        using var collector = new FeedbackCollector(null);
        using var bed = OpenForm(Endpoint(collector.Address.AbsoluteUri));
        collector.Open(bed.Host.Network);
        Type(bed, Message);
        bed.TapAndSettle(Send);
        Arrive(bed, collector);
        // The 0.1 seconds stepped in Arrive and these 9 stay below the limit of ten, so nothing
        // may be logged yet. The next 1.5 bring the total to at least 10.6 and pass it. A longer
        // step in Arrive would eat into that margin.
        bed.Player.Step(9);
        Assert.DoesNotContain(bed.LogLines(), l => l.Contains("REQ sent with"));

        bed.Player.Step(1.5f);
        Assert.Equal(Message, WaitForKept(bed).GetProperty("fields").GetProperty("feedback").GetString());
        var log = bed.LogLines();
        Assert.Contains(log, l => l.Contains("REQ sent with err: timed out"));
        // A timeout has no HTTP status, so it is logged as response 0 beside the error.
        Assert.Contains(log, l => l.Contains("REQ sent with response: 0"));
    }

    /// <summary>
    /// Null leaves the address out of the config; the others are addresses with a scheme other than
    /// http or https. In these cases the message goes to the file with no request made.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("ftp://127.0.0.1/feedback")]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    public void WithoutAWebAddressForTheCollectorTheFormSaysSoAndKeepsTheMessage(string? address)
    {
        using var bed = OpenForm(address is null ? null : Endpoint(address));
        Assert.True(bed.Player.Exists(SettingsBed.Support + "/Content/Caption"), "the note that the message stays here");
        Type(bed, Message);
        bed.TapAndSettle(Send);

        Assert.Equal(Message, WaitForKept(bed).GetProperty("fields").GetProperty("feedback").GetString());
        Assert.Empty(bed.Host.Network.Requests);
        bed.Player.Step(0.2f);
        // No notice is due, since keeping the message here is what the form's caption announced,
        // unlike a send that failed.
        Assert.Null(Notice(bed));
    }

    [Fact]
    public void EscapeClosesTheFormAsItsCloseButtonDoesAndKeepsTheUnsentText()
    {
        using var bed = OpenForm();
        Type(bed, "half a thought");
        bed.Player.Press(Key.Escape);
        bed.Player.Step(0.5f);
        Assert.Equal("Settings", bed.State);

        bed.TapAndSettle(SettingsBed.Links + "/Support");
        Assert.Equal("half a thought", Handler(bed)._inputField.Text);
        // "half a thought" has 14 characters, below the minimum of 16, so the counter is worked
        // out again from the kept text.
        Assert.Equal("14/16", Handler(bed)._textLength.Text);
    }

    [Theory]
    [InlineData("English", false)]
    [InlineData("Arabic", true)]
    public void SendsIconStandsOnTheSideTheLanguageReadsFrom(string language, bool fromTheRight)
    {
        using var bed = MenuBed.Open(preferences: $$"""{"ZN_Language": "{{language}}"}""");
        bed.OpenSettings();
        bed.TapAndSettle(SettingsBed.Links + "/Support");
        var send = bed.Player.Find(Send);
        // Compares the icon's centre with the button's own: to the left of it for English, to the
        // right for Arabic.
        Assert.Equal(fromTheRight, send.Find("Icon")!.CanvasCenter.X > send.CanvasCenter.X);
    }

    /// <summary>
    /// Serialize adds the quotes and escapes the address, so any string gives valid JSON.
    /// </summary>
    private static string Endpoint(string address) =>
        "{\"ftue_part1_variant\": 0, \"endpoints\": {\"userFeedbackCollectorURL\": " + JsonSerializer.Serialize(address) + "}}";

    /// <summary>
    /// Returns with the form on screen. The caller owns the bed and has to dispose it.
    /// </summary>
    private static FlowBed OpenForm(string? remoteConfig = null)
    {
        var bed = MenuBed.Open(remoteConfig);
        bed.OpenSettings();
        bed.TapAndSettle(SettingsBed.Links + "/Support");
        Assert.Equal("Support", bed.State);
        return bed;
    }

    /// <summary>The key of the notice on screen, if one shows.</summary>
    private static string? Notice(FlowBed bed) =>
        bed.Host.Engine.Find("Game/SettingsOverLayer/Toasts")!.GetComponent<Toast>() is { IsShowing: true } toast ? toast.Text.Key : null;

    private static UI_SupportHandler Handler(FlowBed bed) => bed.Player.Find(SettingsBed.Support).GetComponent<UI_SupportHandler>()!;

    private static void Type(FlowBed bed, string text)
    {
        // The tap gives the field the focus, without which the typed text would not reach it. The
        // short step afterwards lets the counter and the button catch up.
        bed.Player.Tap(Field);
        bed.Player.Type(text);
        bed.Player.Step(0.1f);
    }

    private static FeedbackCollector.Received Arrive(FlowBed bed, FeedbackCollector collector)
    {
        // Waiting without frames: the request's timeout runs on the game's clock, which frames would move on.
        Assert.True(collector.First.Wait(TimeSpan.FromSeconds(10)), "the message did not reach the collector");
        bed.Player.Step(0.1f);
        return collector.First.GetAwaiter().GetResult();
    }

    private static JsonElement WaitForKept(FlowBed bed)
    {
        var path = Path.Combine(bed.Game.Services.Environment.Host.DataDirectory, FeedbackSystem.FileName);
        // The closing line break marks a finished record; checking only that the file exists could
        // read it half written.
        bed.Player.WaitForBackground(() => File.Exists(path) && File.ReadAllText(path).EndsWith('\n'), 10, "the kept message");
        // Single demands that exactly one message was kept. Clone detaches the element from its
        // document, so it can be used after this method returns.
        return JsonDocument.Parse(File.ReadAllLines(path).Single()).RootElement.Clone();
    }
}
