using Velmora.Platform.Scene;

namespace Velmora;

/// <summary>
/// What the scene supplies: the three layer roots, the controller with its sound clips, and the two ad
/// controllers. The app and the tests compose the game only through here.
/// </summary>
public static class VelmoraScene
{
    public const int REEL_SOUND_COUNT = 4;

    /// <summary>
    /// Builds the scene on <paramref name="stage"/> and runs the controller's creation step. Its start-up follows
    /// in the first frame, before anything is drawn.
    /// </summary>
    public static Game Compose(Stage stage)
    {
        // Later layers are drawn over earlier ones: the free-credits panel and the banner cover the machine.
        AddLayer(stage, "GameView");
        AddLayer(stage, "FreeView");
        AddLayer(stage, "BannerView");

        var controller = new Element("Game");
        controller.SetParent(stage.Root);
        var game = controller.AddComponent<Game>();

        var audio = stage.Services.Audio;
        game.buttonSound = audio.LoadClip("Sounds/click");
        game.stopSound = audio.LoadClip("Sounds/reel_stop");
        game.winSound = audio.LoadClip("Sounds/win");
        game.creditSound = audio.LoadClip("Sounds/credit");
        game.reelSound = new Platform.Services.ISoundClip[REEL_SOUND_COUNT];
        for (var i = 0; i < REEL_SOUND_COUNT; i++) game.reelSound[i] = audio.LoadClip($"Sounds/reel_spin_{i + 1}");

        game._adMob = AddController<GoogleMobileAdsScript>(stage, "GoogleMobileAds");
        game._videoAds = AddController<VideoAdsScript>(stage, "VideoAds");

        game.Create();
        return game;
    }

    private static void AddLayer(Stage stage, string name) => new Element(name).SetParent(stage.Root);

    private static T AddController<T>(Stage stage, string name) where T : Component, new()
    {
        var element = new Element(name);
        element.SetParent(stage.Root);
        return element.AddComponent<T>();
    }
}
