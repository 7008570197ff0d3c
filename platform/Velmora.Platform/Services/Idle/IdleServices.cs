namespace Velmora.Platform.Services.Idle;

public static class IdleServices
{
    /// <summary>Registers the idle outside services, for hosts that have no real ones yet.</summary>
    public static PlatformServices AddIdleServices(this PlatformServices services) => services
        .Add<ILocalNotifications>(new IdleLocalNotifications())
        .Add<IGameServices>(new IdleGameServices())
        .Add<IWebClient>(new IdleWebClient())
        .Add<IPrimaryAdNetwork>(new IdlePrimaryAdNetwork())
        .Add<IVideoAdNetwork>(new IdleVideoAdNetwork());
}
