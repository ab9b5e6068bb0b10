/*
 * Checks how a UiTheme picks a record by the saved theme index and hands it to Apply. ProbeTheme
 * notes each call in a list, so a test compares the whole sequence and catches a missing or
 * doubled call as well as a wrong one. Add puts such a probe on a new object under the bed's root.
 * One test runs the two event screen appliers instead and looks at the images and the label they
 * change.
 */
using Skein.Engine;
using Skein.Ui;

namespace Skein.Tests.Ui;

[Collection("Progression")]
public class UiThemeTests
{
    /// <summary>An applier of one element: the colour name of its record goes into a list.</summary>
    private sealed class ProbeTheme : UiTheme<string>
    {
        public List<string> Shown { get; } = [];

        protected override void Apply(int index, string record) => Shown.Add(record);
    }

    private static ProbeTheme Add(KitBed bed, bool active = true, string[]? records = null)
    {
        var screen = new SceneObject("Screen", bed.Root);
        // Set before the component is added, so that a hidden screen's first activation comes only
        // when the test switches it on.
        screen.SetActive(active);
        return screen.AddComponent(new ProbeTheme { themeVariant = bed.Theme, variants = records ?? ["dark", "light"] });
    }

    [Fact]
    public void AScreenShowsTheSavedLookAtOnceAndFollowsChangesAlsoWhileHiddenUntilDestroyed()
    {
        using var bed = new KitBed(theme: 1);
        var theme = Add(bed, active: false);
        theme.Object.SetActive(true);
        // No step lies between activation and this check: the look must be in place at once, and
        // applied a single time.
        Assert.Equal(["light"], theme.Shown);

        theme.Object.SetActive(false);
        bed.Theme.Value = 0;
        bed.Host.Step(2);
        Assert.Equal(["light", "dark"], theme.Shown);

        // The variable outlives the screen, so the next change would add an entry if the applier
        // were still listening.
        theme.Object.DestroyNow();
        bed.Theme.Value = 1;
        bed.Host.Step(2);
        Assert.Equal(["light", "dark"], theme.Shown);
    }

    [Fact]
    public void TheEventScreensAppliersShowTheSavedLookAtOnceAndFollowAChange()
    {
        using var bed = new KitBed(theme: 1);
        Image Picture(string name) => new SceneObject(name, bed.Root).AddComponent(new Image());
        var plates = new[] { Picture("Plate1"), Picture("Plate2") };
        var keys = new SceneObject("Keys", bed.Root).AddComponent(new Label());
        // The variants and targets are set in the initialiser because adding the component applies
        // the look immediately.
        var collectibles = new SceneObject("Collectibles", bed.Root).AddComponent(new Skein.Screens.Collectibles.UI_CollectiblesTheme
        {
            themeVariant = bed.Theme,
            variants = [Skein.Screens.Collectibles.UI_Collectibles_Theme.For(Palette.Dark), Skein.Screens.Collectibles.UI_Collectibles_Theme.For(Palette.Light)],
            backButton = Picture("Back"),
            areaButton = Picture("Areas"),
            backgrounds = plates,
            tokenText = keys,
        });
        var jigsaw = new SceneObject("Jigsaw", bed.Root).AddComponent(new Skein.Screens.Jigsaw.UI_JigsawTheme
        {
            themeVariant = bed.Theme,
            variants = [Skein.Screens.Jigsaw.UI_Jigsaw_Theme.For(Palette.Dark), Skein.Screens.Jigsaw.UI_Jigsaw_Theme.For(Palette.Light)],
            backButton = Picture("JigsawBack"),
            postcardsButton = Picture("Postcards"),
            helpButton = Picture("Help"),
        });

        Assert.Equal(Palette.Light.Warning, keys.Color);
        Assert.All(plates, p => Assert.Same(collectibles.variants[1].ButtonBackground, p.Sprite));
        Assert.Same(Icons.Picture, jigsaw.postcardsButton.Sprite);
        Assert.Same(Icons.Back, collectibles.backButton.Sprite);

        bed.Theme.Value = 0;
        bed.Host.Step(2);
        Assert.Equal(Palette.Dark.Warning, keys.Color);
        Assert.All(plates, p => Assert.Same(collectibles.variants[0].ButtonBackground, p.Sprite));
        // Without this the background checks above would prove little, as one shared sprite would
        // satisfy both themes.
        Assert.NotSame(collectibles.variants[0].ButtonBackground, collectibles.variants[1].ButtonBackground);
    }

    [Fact]
    public void DarkAndLightModeChangeTheLookOnlyAndTheNextChangeAppliesTheSavedIndex()
    {
        using var bed = new KitBed(theme: 0);
        var theme = Add(bed);
        theme.LightMode();
        theme.DarkMode();
        theme.LightMode();
        bed.Host.Step(2);
        Assert.Equal(0, bed.Theme.Value);

        // Writing 0 over 0 still counts as a change. It gives the fifth entry, dark, after the
        // first look and the three manual calls, which left Value untouched.
        bed.Theme.Value = 0;
        bed.Host.Step(2);
        Assert.Equal(["dark", "light", "dark", "light", "dark"], theme.Shown);
    }

    [Fact]
    public void AnIndexWithNoRecordShowsTheDarkOneAndSaysSo()
    {
        using var bed = new KitBed(theme: 3);
        var theme = Add(bed);
        // Index 3 lies beyond the two records, so record 0 is used and a warning names the index.
        Assert.Equal(["dark"], theme.Shown);
        Assert.Contains(bed.KitComplaints, m => m.Contains("no record for theme 3", StringComparison.Ordinal));
    }
}
