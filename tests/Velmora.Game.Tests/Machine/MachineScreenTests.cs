/*
 * Launches the whole game through GameHarness and checks the machine screen it builds: the order
 * of the element tree, positions, lamps, counters, reels and buttons. Each test makes its own
 * launch, so saved state has to be in a MemoryPrefs before Launch is called. Elements are then
 * looked up by name with harness.Find, and clicks go through harness.Tap, after which the recorded
 * sounds and opened screens are compared. Element names are therefore part of what is fixed here:
 * renaming one breaks the lookups as well as the tree test.
 */
using System.Numerics;
using Velmora.Platform.Scene;
using Velmora.Platform.Services;
using Velmora.Platform.UI;
using Velmora.Tests.Support;
using Xunit;

namespace Velmora.Tests.Machine;

public class MachineScreenTests
{
    /// <summary>
    /// Lists direct children only, in sibling order, so comparing the result checks both content
    /// and order.
    /// </summary>
    private static string[] ChildNames(Element element) => element.Children.Select(c => c.Name).ToArray();

    [Fact]
    public void TheTreeIsBuiltInDrawingOrder()
    {
        var harness = GameHarness.Launch();
        var layer = harness.Game.gameView;
        var background = Assert.Single(layer.Children);

        Assert.Equal("GameView", background.Name);
        Assert.Equal(["Machine", "Setting Button"], ChildNames(background));
        // The sequence comparison fails if a child moves among its siblings, even when the set of
        // names stays the same.
        Assert.Equal(
            ["Reel Box", "Line 0", "Bet", "Winnings", "Credits", "Spin Button", "BetMax Button", "BetOne Button",
                "Leaderboard Button", "FreeCredit Button"],
            ChildNames(harness.Find("Machine")));

        // Each panel is followed by its cover, and the lamps come after all of them. For k from 0
        // to 11 the unlit picture directly precedes its lit one, whose name carries k / 3 and k %
        // 3: k = 7 gives "Light Off 7" and then "Light_21".
        string[] reelBox =
        [
            "Reel Box BG", "Panel 0", "ReelCover_0", "Panel 1", "ReelCover_1", "Panel 2", "ReelCover_2",
            .. Enumerable.Range(0, 12).SelectMany(k => new[] { $"Light Off {k}", $"Light_{k / 3}{k % 3}" }),
        ];
        Assert.Equal(reelBox, ChildNames(harness.Find("Reel Box")));
        Assert.Equal("Light_32", harness.Find("Reel Box").Children[^1].Name);
        Assert.Equal(["Bet Shadow", "Bet Number", "Bet Label"], ChildNames(harness.Find("Bet")));
        Assert.Equal(["Winnings Shadow", "Winnings Number", "Winnings Label"], ChildNames(harness.Find("Winnings")));
        Assert.Equal(["Credits Shadow", "Credits Number", "Credit Label"], ChildNames(harness.Find("Credits")));
        for (var i = 0; i < 3; i++)
        {
            // Assert.Single both requires the reel to be the panel's sole child and returns it for
            // the name check. The mask is looked up on the panel, not on the reel inside it.
            var panel = harness.Find($"Panel {i}");
            Assert.Equal($"Reel_{i}", Assert.Single(panel.Children).Name);
            Assert.NotNull(panel.GetComponent<RectMask>());
        }
    }

    [Fact]
    public void TheMachineSitsInTheSafeAreaOfAPhone()
    {
        var harness = GameHarness.Launch(screen: GameHarness.Phone);

        // World positions include the offsets of the parents, unlike the local ones compared in
        // ElementsArePlacedOnTheirParents.
        AssertAt(new Vector2(0, -26.67f), harness.Find("Machine").WorldPosition);
        AssertAt(new Vector2(275, 595), harness.Find("Setting Button").WorldPosition);
        Assert.Equal(harness.Game.WIN_SIZE, harness.Find("GameView").Children[0].Size);
    }

    /// <summary>
    /// Positions are relative to the parent, so moving a parent leaves its children's rows valid.
    /// The lamps form four columns of three: k / 3 picks x from -300, -98.5, 98.5 and 300, and k %
    /// 3 picks y from -100, 0 and 100. Light Off 7 is column 2, row 1, hence (98.5, 0).
    /// </summary>
    [Theory]
    [InlineData("Reel Box", 0, -110)]
    [InlineData("Reel Box BG", 0, -40)]
    [InlineData("Panel 0", -197, 0)]
    [InlineData("Panel 1", 0, 0)]
    [InlineData("Panel 2", 197, 0)]
    [InlineData("ReelCover_2", 197, 0)]
    [InlineData("Light Off 0", -300, -100)]
    [InlineData("Light_02", -300, 100)]
    [InlineData("Light_11", -98.5, 0)]
    [InlineData("Light Off 7", 98.5, 0)]
    [InlineData("Light_32", 300, 100)]
    [InlineData("Line 0", 0, -110)]
    [InlineData("Bet", 240, -280)]
    [InlineData("Bet Number", 0, 5)]
    [InlineData("Bet Label", 0, -37)]
    [InlineData("Winnings", 90, -280)]
    [InlineData("Credits", -150, -280)]
    [InlineData("Spin Button", 240, -400)]
    [InlineData("BetMax Button", 110, -400)]
    [InlineData("BetOne Button", -10, -400)]
    [InlineData("Leaderboard Button", -135, -400)]
    [InlineData("FreeCredit Button", -250, -400)]
    public void ElementsArePlacedOnTheirParents(string name, float x, float y)
    {
        var harness = GameHarness.Launch();

        AssertAt(new Vector2(x, y), harness.Find(name).LocalPosition);
    }

    [Fact]
    public void LampsStartUnlit()
    {
        var harness = GameHarness.Launch();

        Assert.Equal(12, harness.Game.__lights.Count);
        // A lamp is dark because its lit picture is disabled; the element itself stays in the
        // tree.
        Assert.All(harness.Game.__lights, light => Assert.False(light.Enabled));
        // The list runs column by column like the names, so index 0 is Light_00 and index 11 is
        // Light_32.
        Assert.Equal("Light_00", harness.Game.__lights[0].Element.Name);
        Assert.Equal("Light_32", harness.Game.__lights[11].Element.Name);
        for (var k = 0; k < 12; k++)
        {
            // The unlit pictures stay enabled at a quarter opacity, so a dark lamp is still
            // faintly visible beneath its lit picture.
            var unlit = harness.Find($"Light Off {k}").GetComponent<Image>()!;
            Assert.True(unlit.Enabled);
            Assert.Equal(new Color(1, 1, 1, 0.25f), unlit.Color);
        }
    }

    /// <summary>
    /// The shadow behind each counter is a fixed row of eights, the digit that uses every segment,
    /// with separators where the counter groups its digits. Width differs by counter while the
    /// height is 100 for all three.
    /// </summary>
    [Theory]
    [InlineData("Bet Shadow", "8", TextAnchor.MiddleCenter, 40)]
    [InlineData("Winnings Shadow", "8,888", TextAnchor.MiddleRight, 100)]
    [InlineData("Credits Shadow", "888,888,888", TextAnchor.MiddleRight, 210)]
    public void CounterShadowsShowEveryDimSegment(string name, string eights, TextAnchor anchor, float width)
    {
        var harness = GameHarness.Launch();
        var label = harness.Find(name).GetComponent<Label>()!;

        Assert.Equal(eights, label.Text);
        Assert.Equal(harness.Game.SHADOW_COLOR, label.Color);
        Assert.Equal(anchor, label.Anchor);
        Assert.Equal(new Vector2(width, 100), label.Element.Size);
        Assert.Equal(Game.NUMBER_FONT, label.Font);
    }

    [Fact]
    public void CountersShowTheSavedStateInTheDeviceCulture()
    {
        // The store is filled before Launch because the counters are expected to show it as soon
        // as the screen is up. Credit is kept as a long and Bet as an int.
        var prefs = new MemoryPrefs();
        prefs.SetLong("Credit", 1234567);
        prefs.SetInt("Bet", 2);
        var harness = GameHarness.Launch(prefs, locale: GameHarness.Locale("de-DE"));

        // German grouping uses dots, so 1234567 reads 1.234.567; a fixed culture would fail here.
        Assert.Equal("1.234.567", harness.Text("Credits Number"));
        Assert.Equal("2", harness.Text("Bet Number"));
        // No winnings are put into the store, so the counter has to start at 0.
        Assert.Equal("0", harness.Text("Winnings Number"));
        var credits = harness.Find("Credits Number");
        Assert.Equal(TextAnchor.MiddleRight, credits.GetComponent<Label>()!.Anchor);
        Assert.Equal(new Color(1, 0, 0, 1), credits.GetComponent<Label>()!.Color);
        Assert.Equal(new Color(0.5882353f, 0, 0, 1), credits.GetComponent<Outline>()!.EffectColor);
        Assert.Equal(new Color(0, 0, 0, 0.7f), harness.Find("Credit Label").GetComponent<Outline>()!.EffectColor);
        // These must be the very components on the screen, not equal copies, since a change made
        // through the game's fields would otherwise not reach the display.
        Assert.Same(harness.Game.creditNumber_main, credits.GetComponent<Number>());
        Assert.Same(harness.Game.winNumber, harness.Find("Winnings Number").GetComponent<Number>());
    }

    [Fact]
    public void ReelsComeUpAtTheSavedStops()
    {
        var prefs = new MemoryPrefs();
        // Stops are saved in reel order, separated by bars. Item 1 of a reel is the one on the pay
        // line, so its index is the saved stop.
        prefs.SetString("Reel", "7|0|22");
        var harness = GameHarness.Launch(prefs);

        Assert.Equal([7, 0, 22], harness.Game.__reels.Select(r => r.Items[1].GetIndex()));
        // Item 0 is the stop before the pay line. With the second reel at stop 0 it wraps round
        // the 30 stops to 29.
        Assert.Equal(29, harness.Game.__reels[1].Items[0].GetIndex());
        Assert.Equal("Reel_0", harness.Game.__reels[0].Element.Name);
    }

    [Fact]
    public void ButtonsSwapToTheirPressedPictures()
    {
        var harness = GameHarness.Launch();

        // Picture names don't follow the element names, so each pair is spelled out.
        foreach (var (name, file) in new[] { ("Spin Button", "bt_spin"), ("BetMax Button", "bt_betmax"),
                     ("BetOne Button", "bt_betone"), ("Leaderboard Button", "bt_leader"), ("FreeCredit Button", "bt_free") })
        {
            var button = harness.Find(name).GetComponent<Button>()!;
            Assert.Equal(ButtonTransition.SpriteSwap, button.Transition);
            Assert.Equal($"Images/{file}_on", button.PressedSprite!.Path);
            Assert.Null(button.DisabledSprite);
        }
        // The setting button is the exception: it is tinted when pressed and needs no second
        // picture.
        Assert.Equal(ButtonTransition.ColorTint, harness.Find("Setting Button").GetComponent<Button>()!.Transition);
        Assert.True(harness.Game.freeCreditBlink.isBlinking);
        Assert.Equal("Images/bt_free_fire",
            harness.Game.freeCreditBlink.cover!.GetComponent<Image>()!.Sprite!.Path);
    }

    [Fact]
    public void SettingsAndFreeCreditButtonsClick()
    {
        var harness = GameHarness.Launch();
        // Set beforehand so that finding it false at the end proves that the taps cleared it.
        harness.Game.isAdsWatched = true;

        harness.Tap("Setting Button");
        harness.Tap("FreeCredit Button");

        // One click per tap, so a button that stays silent or sounds twice fails.
        Assert.Equal(["Sounds/click", "Sounds/click"], harness.Audio.Played);
        Assert.False(harness.Game.isAdsWatched);
    }

    /// <summary>
    /// A signed-in player needs no answer, hence the null. In the other rows the sign-in callback
    /// is invoked by hand: Success opens the leaderboard, Canceled opens nothing.
    /// </summary>
    [Theory]
    [InlineData(true, null, true)]
    [InlineData(false, SignInStatus.Success, true)]
    [InlineData(false, SignInStatus.Canceled, false)]
    public void LeaderboardButtonSignsInWhenNeeded(bool signedIn, SignInStatus? answer, bool opens)
    {
        var harness = GameHarness.Launch();
        harness.GameServices.IsAuthenticated = signedIn;

        harness.Tap("Leaderboard Button");
        if (answer is { } status) harness.GameServices.InteractiveSignIn!(status);

        // The click is heard once in all three cases, even when signing in is cancelled.
        Assert.Equal(["Sounds/click"], harness.Audio.Played);
        Assert.Equal(opens ? [$"leaderboard {GPGSIds.leaderboard_total_winnings}"] : [], harness.GameServices.Screens);
    }

    /// <summary>
    /// Compares each coordinate within 0.01, because layout works in floats and expected values
    /// such as -26.67 are written to two decimals.
    /// </summary>
    private static void AssertAt(Vector2 expected, Vector2 actual)
    {
        Assert.Equal(expected.X, actual.X, 0.01f);
        Assert.Equal(expected.Y, actual.Y, 0.01f);
    }
}
