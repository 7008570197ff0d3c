namespace Velmora.AssetGen.ContactSheet;

/// <summary>A picture on the sheet at the size it is shown: native, or stretched as the game slices it.</summary>
public sealed record SheetTile(RenderedPicture Rendered, int Width, int Height);
