/*
 * Assembles the slot machine screen and keeps references to the parts that change during play:
 * __reels, __lights, betNumber, winNumber, creditNumber_main and freeCreditBlink. InitGameView
 * calls the Build methods in turn; they make elements with the CreateImage, CreateLabel and
 * CreateButton factories and pass them to Place for parent and position. Start must first load the
 * bet, credit, strips and stops and find gameView, because the builders read them. Afterwards the
 * button callbacks and the reel callbacks drive the spin.
 */
using System.Numerics;
using Velmora.Platform.Scene;
using Velmora.Platform.UI;

namespace Velmora;

public partial class Game
{
    /// <summary>
    /// Four columns of three lamps; LampPosition spreads its columns for exactly this count, so
    /// another number needs a new layout.
    /// </summary>
    private const int LAMP_COUNT = 12;
    /// <summary>
    /// Distance between reel centres, giving x = -197, 0 and 197. With panels 170 wide, a gap of 27
    /// is left between neighbours.
    /// </summary>
    private const float REEL_SPACING = 197f;

    private static readonly Color s_red = new(1, 0, 0, 1);
    private static readonly Color s_magenta = new(1, 0, 1, 1);
    private static readonly Color s_digitOutline = new(0.5882353f, 0, 0, 1);
    private static readonly Color s_captionOutline = new(0, 0, 0, 0.7f);
    /// <summary>
    /// White at a quarter opacity, so the unlit picture stays faintly visible wherever its lit twin
    /// is disabled.
    /// </summary>
    private static readonly Color s_unlitLamp = new(1, 1, 1, 0.25f);

    /// <summary>
    /// Builds the machine screen once under the "GameView" layer: background, cabinet, the three masked reels at
    /// the restored stops, the twelve lamps, the pay line, the three counters and the six buttons. Creation order
    /// is drawing order.
    /// </summary>
    public void InitGameView()
    {
        var background = Place(CreateImage("GameView", "Images/bg", WIN_SIZE, Color.White, ImageType.Sliced),
            gameView, Vector2.Zero);
        var machine = Place(CreateImage("Machine", "Images/machine", Vector2.Zero, Color.White, ImageType.Sliced),
            background, SAFE_POSITION);
        // Half the safe size from its centre is the upper right corner, and 45 is taken off both
        // ways. A safe area of 720 by 1280 centred on (0, 0) puts the button at (315, 595).
        Place(CreateButton("Setting Button", "Images/bt_setting", Vector2.Zero, Color.White, OnSetting, "", ""),
            background, SAFE_POSITION + SAFE_SIZE / 2 - new Vector2(45, 45));

        // An element without a picture that groups reels and lamps, so they share one origin and
        // move together.
        var reelBox = Place(new Element("Reel Box"), machine, new Vector2(0, -110));
        Place(CreateImage("Reel Box BG", "", new Vector2(622, 380), Color.Black, ImageType.Sliced), reelBox,
            new Vector2(0, -40));
        BuildReels(reelBox);
        BuildLamps(reelBox);

        // Uses the same offset as the reel box to run through the reel centres, and is created
        // after it so that the line is drawn over the reels.
        Place(CreateImage("Line 0", "Images/line_0", Vector2.Zero, Color.White, ImageType.Sliced), machine,
            new Vector2(0, -110));
        BuildCounters(machine);
        BuildButtons(machine);
    }

    private void BuildReels(Element reelBox)
    {
        __reels = [];
        for (var i = 0; i < REEL_COUNT; i++)
        {
            var x = REEL_SPACING * i - REEL_SPACING;
            // The panel is the window onto the reel: its mask clips the reel element, which is
            // wider than the panel, to 170 by 260.
            var panel = Place(CreateImage($"Panel {i}", "Images/reel", new Vector2(170, 260), Color.White,
                ImageType.Sliced), reelBox, new Vector2(x, 0));
            panel.AddComponent<RectMask>();

            var reelElement = new Element($"Reel_{i}") { Size = new Vector2(200, 200) };
            Place(reelElement, panel, Vector2.Zero);
            var reel = reelElement.AddComponent<Reel>();
            // Takes the strip and the restored stop for this index, so both arrays must be filled
            // before the screen is built.
            reel.InitReel(i, _reel[i], _reelIndex[i], this);
            // These callbacks carry a spin forward: OnReelBroken asks the next reel to stop, and
            // OnReelStopped ends the spin once no reel is running. Without them only the first
            // reel would get a stop request.
            reel.SetCallback(OnReelBroken, OnReelStopped);
            // List position must equal the reel's tag, because the spin code finds reels by that
            // index.
            __reels.Add(reel);

            // A sibling of the panel rather than a child, so the mask does not clip it, and
            // created later so it lies over the reel.
            Place(CreateImage("ReelCover_" + i, "Images/reel_cover", Vector2.Zero, Color.White, ImageType.Sliced),
                reelBox, new Vector2(x, 0));
        }
    }

    private void BuildLamps(Element reelBox)
    {
        __lights = [];
        for (var k = 0; k < LAMP_COUNT; k++)
        {
            // Lamps are numbered up each column, then to the right: lamp 7 is column 2, row 1,
            // which LampPosition puts at (98.5, 0).
            var column = k / 3;
            var row = k % 3;
            var position = LampPosition(column, row);
            Place(CreateImage($"Light Off {k}", "Images/light_off", Vector2.Zero, s_unlitLamp, ImageType.Sliced),
                reelBox, position);
            var lit = Place(CreateImage($"Light_{column}{row}", "Images/light_on", Vector2.Zero, Color.White,
                ImageType.Sliced), reelBox, position);
            var image = lit.GetComponent<Image>()!;
            // Starts dark; LightEffect later switches only this flag, while the unlit picture
            // beneath stays as it is.
            image.Enabled = false;
            // The position in this list is the lamp number that LightEffect passes to
            // LightShow.IsLit, so the order of creation matters.
            __lights.Add(image);
        }
    }

    /// <summary>Beside the left reel, in the two gaps between the reels, beside the right reel; rows from the bottom.</summary>
    private static Vector2 LampPosition(int column, int row)
    {
        // The factor 2 * column - 3 gives -3, -1, 1 and 3. The outer columns land at -300 and 300,
        // the inner ones at -98.5 and 98.5, halfway between reel centres 197 apart.
        var step = column is 0 or 3 ? 100f : 98.5f;
        return new Vector2((2 * column - 3) * step, 100 * row - 100);
    }

    private void BuildCounters(Element machine)
    {
        var culture = Services.Locale.Culture;

        var bet = CounterBox("Bet", 72, new Vector2(240, -280), machine);
        CounterShadow("Bet Shadow", "8", new Vector2(40, 100), TextAnchor.MiddleCenter, bet);
        var betDigits = CounterDigits("Bet Number", _bet.ToString("N0", culture), new Vector2(40, 100),
            TextAnchor.MiddleCenter, bet);
        // The bet is kept as a plain label because ShowBet replaces its text at once; the other
        // two counters get a Number component, through which the spin code animates them.
        betNumber = betDigits.GetComponent<Label>()!;
        CounterCaption("Bet Label", "BET", bet);

        var winnings = CounterBox("Winnings", 150, new Vector2(90, -280), machine);
        CounterShadow("Winnings Shadow", "8,888", new Vector2(100, 100), TextAnchor.MiddleRight, winnings);
        var winDigits = CounterDigits("Winnings Number", _win.ToString("N0", culture), new Vector2(100, 100),
            TextAnchor.MiddleRight, winnings);
        CounterCaption("Winnings Label", "WINNER PAID", winnings);
        winNumber = winDigits.AddComponent<Number>();
        winNumber.SetNumber(0);

        var credits = CounterBox("Credits", 250, new Vector2(-150, -280), machine);
        CounterShadow("Credits Shadow", "888,888,888", new Vector2(210, 100), TextAnchor.MiddleRight, credits);
        var creditDigits = CounterDigits("Credits Number", "", new Vector2(210, 100), TextAnchor.MiddleRight,
            credits);
        CounterCaption("Credit Label", "CREDITS", credits);
        // The label is created with empty text, and the saved balance is supplied through the
        // Number component instead.
        creditNumber_main = creditDigits.AddComponent<Number>();
        creditNumber_main.SetNumber(_credit);
    }

    /// <summary>
    /// Only the width varies; the sliced picture stretches to it without distorting its borders.
    /// </summary>
    private static Element CounterBox(string name, float width, Vector2 position, Element machine) =>
        Place(CreateImage(name, "Images/number_bg", new Vector2(width, 54), Color.White, ImageType.Sliced), machine,
            position);

    /// <summary>Dim eights that show every unlit segment behind the live digits.</summary>
    private void CounterShadow(string name, string eights, Vector2 size, TextAnchor anchor, Element box) =>
        Place(CreateLabel(name, NUMBER_FONT, eights, 45, SHADOW_COLOR, size, anchor, 1), box, new Vector2(0, 5));

    /// <summary>
    /// Shares font, font size and the (0, 5) offset with CounterShadow, and callers pass both the
    /// same box size and anchor, so digits cover the eights. Call it after the shadow, or the
    /// eights would be drawn on top.
    /// </summary>
    private static Element CounterDigits(string name, string text, Vector2 size, TextAnchor anchor, Element box)
    {
        var digits = Place(CreateLabel(name, NUMBER_FONT, text, 45, s_red, size, anchor, 1), box, new Vector2(0, 5));
        AddOutline(digits, s_digitOutline);
        return digits;
    }

    /// <summary>
    /// The box is 54 high, so its lower edge is at -27 and the caption's centre sits 10 below that.
    /// </summary>
    private static void CounterCaption(string name, string text, Element box)
    {
        var caption = Place(CreateLabel(name, COMMON_FONT, text, 25, s_magenta, new Vector2(200, 100),
            TextAnchor.MiddleCenter, 1), box, new Vector2(0, -37));
        AddOutline(caption, s_captionOutline);
    }

    private void BuildButtons(Element machine)
    {
        MachineButton("Spin Button", "Images/bt_spin", new Vector2(240, -400), StartSpin, machine);
        MachineButton("BetMax Button", "Images/bt_betmax", new Vector2(110, -400), OnMaxBet, machine);
        MachineButton("BetOne Button", "Images/bt_betone", new Vector2(-10, -400), OnBetOne, machine);
        MachineButton("Leaderboard Button", "Images/bt_leader", new Vector2(-135, -400), OnLeaderBoard, machine);
        var free = MachineButton("FreeCredit Button", "Images/bt_free", new Vector2(-250, -400), OnFreeCredit,
            machine);
        // The blinking cover becomes a child of this button and so follows its position.
        freeCreditBlink = free.AddComponent<Blink>();
        freeCreditBlink.StartBlink("Images/bt_free_fire");
    }

    /// <summary>A button with its pressed picture at the same path followed by "_on".</summary>
    private static Element MachineButton(string name, string file, Vector2 position, Action action, Element machine) =>
        Place(CreateButton(name, file, Vector2.Zero, Color.White, action, file + "_on", ""), machine, position);

    private void OnSetting()
    {
        PlaySound(buttonSound, 0);
        ShowOptions();
    }

    private void OnFreeCredit()
    {
        PlaySound(buttonSound, 0);
        // Cleared before the panel call, so every press begins with the flag false.
        isAdsWatched = false;
        ShowFreeCredits();
    }

    /// <summary>Attaches <paramref name="element"/> keeping its local placement, then places it.</summary>
    private static Element Place(Element element, Element parent, Vector2 position)
    {
        element.SetParent(parent);
        element.LocalPosition = position;
        // Returned so that creation and placement can be nested in one expression.
        return element;
    }
}
