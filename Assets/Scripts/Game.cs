namespace Velmora;

public partial class Game : Velmora.Platform.Scene.Component { }
