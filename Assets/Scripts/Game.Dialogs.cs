namespace Velmora;

public partial class Game
{
    /// <summary>Opens the options dialog; the dialog is not built yet.</summary>
    public void ShowOptions() { }
}
