/*
 * Turns a dialog's data into scene objects: Of picks the builder by the dialog's type, and each
 * builder here lays out a panel with its texts and buttons. The buttons only report back to the
 * dialog, through Choose, Close, Answer or OpenFolder. No view removes itself; DialogHost does
 * that once the device's current dialog has changed.
 */
namespace Drovanite.Content;

/// <summary>What each of the device's dialogs looks like.</summary>
static class DialogViews
{
    const float TextWidth = Ui.ContentWidth - 64;

    /// <summary>
    /// A new kind of dialog needs an arm here, or this throws as soon as DialogHost tries to draw
    /// it.
    /// </summary>
    public static SceneObject Of(Dialog dialog) => dialog switch
    {
        HouseAd ad => HouseAdView.Build(ad),
        Alert alert => Alert(alert),
        ShareSheet sheet => Share(sheet),
        OfferSheet sheet => Offer(sheet),
        LoginSheet sheet => Login(sheet),
        _ => throw new ArgumentException($"Nothing draws a {dialog.GetType().Name}.", nameof(dialog)),
    };

    public static SceneObject Toast(string message) => Ui.Group(
        "Toast",
        Ui.Slab(Theme.Paper, 860, 116, 44).AtBottom(262).With(new Arrival())
            .Holding(Ui.Sentence(message, 800, size: 36, color: Theme.Ink).FromOutside()));

    static SceneObject Alert(Alert alert)
    {
        // Shares out the row so that the buttons and the gaps between them fill the content's
        // width: two buttons get (ContentWidth - Gap) / 2 each. A lone button would get the whole
        // width, so HalfWidth caps it.
        float width = MathF.Min(Ui.HalfWidth, (Ui.ContentWidth + Ui.Gap) / alert.Buttons.Count - Ui.Gap);
        // The role with the highest value comes first. The sort is stable, so buttons of one role
        // keep the order in which the alert lists them.
        var buttons = alert.Buttons.OrderByDescending(button => button.Role)
            .Select(button => Ui.TextButton(button.Label, ColorOf(button.Role), width).OnClick(() => alert.Choose(button)));
        return Ui.Panel(alert.Title, null, Ui.Card("Message", 240, Ui.Sentence(alert.Message, TextWidth, 3, 44)), Ui.Row([.. buttons]))
            .Named("Alert");
    }

    /// <summary>
    /// The corner button and Done do the same thing. FolderOf cuts the folder after every 54
    /// characters, so a folder of 120 gives lines of 54, 54 and 12.
    /// </summary>
    static SceneObject Share(ShareSheet sheet) => Ui.Panel(
        sheet.Title ?? "Share",
        Ui.CloseButton().OnClick(sheet.Close),
        Ui.Card(
            "File",
            440,
            Ui.Showcase(Icons.Share, 140).At(0, 110),
            Ui.Label($"Saved as {Path.GetFileName(sheet.FilePath)}", 52, TextWidth).At(0, -30),
            Ui.Sentence(FolderOf(sheet.FilePath), TextWidth, 3, 28, Theme.Quiet).FromOutside().At(0, -132)),
        Ui.Row(
            Ui.TextButton("Done", Theme.Neutral, Ui.HalfWidth).OnClick(sheet.Close),
            Ui.TextButton("Open folder", Theme.Confirm, Ui.HalfWidth).OnClick(sheet.OpenFolder))).Named("Share Sheet");

    /// <summary>
    /// The panel gets no corner button, so what this view sends back is a plain yes or no.
    /// </summary>
    static SceneObject Offer(OfferSheet sheet) => Ui.Panel(
        sheet.Title,
        null,
        Ui.Card(
            "Contents",
            360,
            Ui.Showcase(Icons.Tag, 130, Theme.Gems).At(0, 84),
            Ui.Sentence(sheet.Contents, TextWidth, 2, 44).At(0, -76)),
        Ui.Sentence("It's on the house: nothing is charged.", TextWidth, 1, 36, Theme.Income),
        Ui.Row(
            Ui.TextButton("No, thanks", Theme.Neutral, Ui.HalfWidth).Named("No").OnClick(() => sheet.Answer(false)),
            Ui.TextButton("Yes, please", Theme.Confirm, Ui.HalfWidth).Named("Yes").OnClick(() => sheet.Answer(true)))).Named("Offer Sheet");

    static SceneObject Login(LoginSheet sheet) => Ui.Panel(
        "Log In",
        null,
        Ui.Card(
            "Profile",
            400,
            Ui.Showcase(Icons.Avatar, 170).At(0, 74),
            Ui.Label(sheet.Name, 60, TextWidth).FromOutside().Named("Name").At(0, -72),
            Ui.Caption("The profile on this device", TextWidth, 32).At(0, -140)),
        Ui.Sentence("The leaderboards will get your name, your picture and your list of friends.", TextWidth - 80),
        Ui.Row(
            Ui.TextButton("Cancel", Theme.Neutral, Ui.HalfWidth).OnClick(() => sheet.Answer(false)),
            Ui.TextButton("Continue", Theme.Confirm, Ui.HalfWidth).OnClick(() => sheet.Answer(true)))).Named("Login Sheet");

    /// <summary>
    /// Any role but these two looks neutral, a newly added one included.
    /// </summary>
    static Color ColorOf(AlertRole role) => role switch
    {
        AlertRole.Positive => Theme.Confirm,
        AlertRole.Negative => Theme.Attention,
        _ => Theme.Neutral,
    };

    /// <summary>A path has no spaces to wrap at, so a long one is broken into lines here.</summary>
    static string FolderOf(string filePath) =>
        string.Join('\n', (Path.GetDirectoryName(filePath) ?? "").Chunk(54).Select(line => new string(line)));
}
