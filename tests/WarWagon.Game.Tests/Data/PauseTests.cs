/*
 * Checks that pauses are counted: Time.timeScale is 0 while MainScene.pauseCount is above 0 and
 * returns to 1 when the last pause is released. Each test starts its own session first, because
 * MainScene.Ins is read from it.
 */
using WarWagon.Engine;

namespace WarWagon.Game.Tests.Data;

public class PauseTests
{
    [Fact]
    public void Two_pauses_need_two_resumes()
    {
        using GameSession session = GameSessionFixture.StartWithFixtures();
        MainScene scene = MainScene.Ins;
        scene.PauseGame(true);
        scene.PauseGame(true);
        Assert.Equal(0f, Time.timeScale);
        Assert.Equal(2, scene.pauseCount);
        scene.PauseGame(false);
        // One pause is still held, so the first resume must not restart time.
        Assert.Equal(0f, Time.timeScale);
        Assert.Equal(1, scene.pauseCount);
        scene.PauseGame(false);
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(0, scene.pauseCount);
    }

    [Fact]
    public void A_resume_without_a_pause_keeps_the_count_at_0()
    {
        using GameSession session = GameSessionFixture.StartWithFixtures();
        MainScene scene = MainScene.Ins;
        scene.PauseGame(false);
        scene.PauseGame(false);
        // Were the count to fall to -2, the next pause would only bring it to -1 and the game
        // would run on.
        Assert.Equal(0, scene.pauseCount);
        Assert.Equal(1f, Time.timeScale);
        scene.PauseGame(true);
        Assert.Equal(1, scene.pauseCount);
        Assert.Equal(0f, Time.timeScale);
        scene.PauseGame(false);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void A_pause_stops_game_time()
    {
        using GameSession session = GameSessionFixture.StartWithFixtures();
        MainScene.Ins.PauseGame(true);
        float t = Time.time;
        session.RunFor(0.5f);
        // RunFor still runs while paused, but Time.time must not advance.
        Assert.Equal(t, Time.time);
        MainScene.Ins.PauseGame(false);
        session.RunFor(0.5f);
        Assert.True(Time.time > t);
    }
}
