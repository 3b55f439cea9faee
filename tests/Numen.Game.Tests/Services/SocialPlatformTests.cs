/*
 * Checks signing in and cloud saves through SocialPlatform, while the headless host supplies
 * frames and time. Authenticated answers are gathered in _answers from the constructor on, before
 * any test signs in. Most tests put FakeGamesService in place to choose when and how each sign-in
 * is answered and to count the attempts; the test of saved games keeps the host's own service.
 * xUnit creates a new instance for each test, so the answers and counts start empty.
 */
using Numen.Game.Services.Social;
using Numen.Platform;
using Numen.Platform.Games;
using Numen.Testing.Fakes;

namespace Numen.Game.Tests.Services;

public sealed class SocialPlatformTests : IDisposable
{
    private readonly HeadlessHost _host = HeadlessHost.Show();
    private readonly FakeGamesService _fake = new();
    private readonly List<bool> _answers = [];

    public SocialPlatformTests() => SocialPlatform.Authenticated += _answers.Add;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Offline_the_manual_sign_in_opens_at_once()
    {
        (PlatformServices.Games, PlatformServices.Network) = (_fake, new FakeNetwork());
        _host.Do(SocialPlatform.Authenticate).Do(() => _fake.AnswerManually(SignInStatus.Canceled));

        Assert.Equal((0, 1), (_fake.SilentSignIns, _fake.ManualSignIns));
        Assert.Equal([false], _answers);
    }

    [Fact]
    public void A_silent_success_after_the_time_out_is_reported_once()
    {
        PlatformServices.Games = _fake;
        _host.Do(SocialPlatform.Authenticate).Run(14, step: 1);
        // Fourteen seconds are still within the wait for the silent sign-in; the fifteenth, below,
        // opens the manual one.
        Assert.Equal(0, _fake.ManualSignIns);

        // The late silent success is the answer that counts. The cancelled manual sign-in that
        // follows must not add a second one.
        _host.Run(1).Do(() => _fake.AnswerSilently(SignInStatus.Success)).Do(() => _fake.AnswerManually(SignInStatus.Canceled));
        Assert.Equal(1, _fake.ManualSignIns);
        Assert.Equal([true], _answers);
    }

    [Fact]
    public void The_timer_does_not_open_a_second_manual_sign_in()
    {
        PlatformServices.Games = _fake;
        // The failed silent sign-in already opens the manual one, and twenty seconds go past the
        // fifteen-second limit without opening another.
        _host.Do(SocialPlatform.Authenticate).Do(() => _fake.AnswerSilently(SignInStatus.InternalError)).Run(20, step: 1);

        Assert.Equal(1, _fake.ManualSignIns);
        Assert.Empty(_answers);
    }

    [Fact]
    public void A_saved_game_is_written_read_and_deleted()
    {
        // Name and data are empty on a failed load, which leaves two spaces after False.
        Assert.Equal("False  ", Load());
        _host.Do(SocialPlatform.Authenticate).Frames(2);
        Assert.Equal("False  ", Load());

        _host.Do(() => SocialPlatform.Save("cloud.data", [1, 2]));
        Assert.True(SocialPlatform.SaveInProgress);
        // Saving no bytes starts no save and leaves the stored 0102 as it was.
        _host.RunUntil(() => !SocialPlatform.SaveInProgress).Do(() => SocialPlatform.Save("cloud.data", []));
        Assert.False(SocialPlatform.SaveInProgress);
        Assert.Equal("True cloud.data 0102", Load());

        _host.Do(() => SocialPlatform.Delete("cloud.data")).Frames(3);
        Assert.Equal("False  ", Load());
    }

    [Fact]
    public void Every_failure_of_the_service_is_answered()
    {
        PlatformServices.Games = _fake;
        _fake.AnswerSilently(SignInStatus.Success);
        _host.Do(() =>
        {
            SocialPlatform.Authenticate();
            SocialPlatform.UnlockAchievement("first", isNative: true, _answers.Add);
            SocialPlatform.LoadAchievements(records => _answers.Add(records != null));
            SocialPlatform.Save("cloud.data", [1]);
        });

        // The sign-in, the achievement and the list each add one answer. The save adds none, so
        // its end is read from SaveInProgress.
        Assert.Equal([false, false, false], _answers);
        Assert.False(SocialPlatform.SaveInProgress);
    }

    /// <summary>
    /// Turns the Loaded event into one text, such as "True cloud.data 0102" for the bytes 1 and 2.
    /// The handler is attached before the request, so an immediate answer is caught too.
    /// </summary>
    private string Load()
    {
        string? outcome = null;
        SocialPlatform.Loaded += (success, name, data) => outcome = $"{success} {name} {Convert.ToHexString(data ?? [])}";
        _host.Do(() => SocialPlatform.Load("cloud.data")).RunUntil(() => outcome != null);
        return outcome!;
    }
}
