/*
 * Checks which local notifications the game schedules, and when, by launching it at a chosen
 * moment on a virtual clock. Start-up writes the schedule during the first frame, so most tests
 * only launch and read what the recording fake holds. The refresh test calls SendNotifications
 * again, after changing the state that start-up left behind.
 */
using Velmora.Platform.Headless;
using Velmora.Tests.Support;
using Xunit;

namespace Velmora.Tests.StartUp;

public class NotificationScheduleTests
{
    /// <summary>
    /// The zero offset keeps local time equal to UTC, so the expected fire times can be written as
    /// plain dates.
    /// </summary>
    private static GameHarness LaunchOn(DateTime utc) =>
        GameHarness.Launch(clock: new VirtualClock(utc, TimeSpan.Zero));

    [Fact]
    public void FirstLaunchWritesTheWholeSchedule()
    {
        var harness = LaunchOn(new DateTime(2026, 12, 23, 12, 0, 0, DateTimeKind.Utc));
        var scheduled = harness.Notifications.Scheduled;
        var launch = harness.Host.Clock.LocalNow;

        // The dated greetings of 2024 and 2025 have all passed.
        Assert.Equal([1001, 1002, 1003, 1004, 1005, 1006, 201, 202, 203, 204, 205, 206, 207, 101, 102],
            harness.Notifications.Written);
        Assert.Equal(new DateTime(2027, 1, 1, 20, 0, 0), scheduled[1001].FireTime);
        Assert.Equal(new DateTime(2026, 12, 24, 20, 0, 0), scheduled[1006].FireTime);
        // Delays count from the launch: 259200 seconds are three days, 299 are one second short of
        // five minutes, and 3599 one second short of an hour.
        Assert.Equal(launch.AddSeconds(259200), scheduled[201].FireTime);
        Assert.Equal(launch.AddSeconds(299), scheduled[101].FireTime);
        Assert.Equal(launch.AddSeconds(3599), scheduled[102].FireTime);
        Assert.Equal("Play 💎VELMORA🎰!!", scheduled[101].Text);
        Assert.All(scheduled.Values, n => Assert.Equal(("icon_0", "icon_1", 7, true),
            (n.SmallIcon, n.LargeIcon, n.Number, n.AutoCancel)));
    }

    /// <summary>
    /// Both launches are at 21:00, an hour after the greeting's time of day. The 24th still keeps
    /// 2026, so the day decides and not the hour.
    /// </summary>
    [Theory]
    [InlineData(24, 2026)]
    [InlineData(25, 2027)]
    public void ChristmasMovesToNextYearOnceItsDayHasPassed(int day, int year)
    {
        var harness = LaunchOn(new DateTime(2026, 12, day, 21, 0, 0, DateTimeKind.Utc));

        Assert.Equal(new DateTime(year, 12, 24, 20, 0, 0), harness.Notifications.Scheduled[1006].FireTime);
    }

    [Fact]
    public void DatedGreetingsArePostedUntilTheirDayHasPassed()
    {
        var harness = LaunchOn(new DateTime(2024, 3, 1, 9, 0, 0, DateTimeKind.Utc));
        var scheduled = harness.Notifications.Scheduled;

        Assert.DoesNotContain(2401, scheduled.Keys);
        Assert.Equal(new DateTime(2024, 3, 31, 20, 0, 0), scheduled[2402].FireTime);
        Assert.Contains(2501, scheduled.Keys);
    }

    [Fact]
    public void ARefreshWithdrawsShownNotificationsAndKeepsOnePerId()
    {
        var harness = LaunchOn(new DateTime(2026, 12, 23, 12, 0, 0, DateTimeKind.Utc));
        var notifications = harness.Notifications;
        notifications.Delivered.Add(1001);
        notifications.Delivered.Add(2401);
        harness.Game.isHourly = true;
        // Clearing the list leaves only the writes of the refresh to be checked.
        notifications.Written.Clear();

        harness.Game.SendNotifications();

        // Delivered notifications are withdrawn even when their id, such as 2401, is no longer in
        // the schedule. With isHourly set, 101 is not written again.
        Assert.Equal([1001, 2401], notifications.Cancelled);
        Assert.Contains(1001, notifications.Scheduled.Keys);
        Assert.DoesNotContain(101, notifications.Written);
        Assert.Equal(notifications.Written.Count, notifications.Written.Distinct().Count());
    }
}
