namespace Velmora;

public partial class Game
{
    /// <summary>Opens the free-credits panel; the panel is not built yet.</summary>
    public void ShowFreeCredits() { }
}
