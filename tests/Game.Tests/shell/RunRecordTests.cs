/*
 * Checks the state that lives beyond a single scene: the Quessel manager, the GameManager and the
 * stored values behind GlobalValues. Each test starts its own harness on an empty scene, so the
 * objects and preferences it sees come from the test itself or from defaults.
 */
using KitchenPlay.Engine;
using KitchenPlay.Engine.Testing;
using Xunit;

namespace KitchenPlay.Game.Tests;

public class RunRecordTests
{
    [Fact]
    public void Quessel_IsCreatedOnFirstUse_WithItsInitialValues_AndKept()
    {
        using var game = GameHarness.Start(Fixtures.Empty);
        var a = GameManager_Quessel.Instance;
        Assert.Same(a, GameManager_Quessel.Instance);
        Assert.Equal(10, a.SelectedLevel);
        Assert.Equal(-1, a.SelectedCharacter);
        Assert.False(a.ForUI);
        Assert.Equal(0, a.DonutShapeID);
        // The flag is changed from its initial value before the load, so a manager created anew by
        // the load would show up as false.
        a.ForUI = true;
        SceneManager.LoadScene(Fixtures.Empty);
        game.Step();
        Assert.True(GameManager_Quessel.Instance.ForUI);
    }

    [Fact]
    public void Quessel_IsFreshInTheNextRun()
    {
        // The first run is disposed before the second starts. A static instance carried over
        // between them would still have ForUI set.
        using (GameHarness.Start(Fixtures.Empty)) GameManager_Quessel.Instance.ForUI = true;
        using (GameHarness.Start(Fixtures.Empty)) Assert.False(GameManager_Quessel.Instance.ForUI);
    }

    [Fact]
    public void GameManager_ReadsTheCakeOfTheDay_AndSurvivesLoads()
    {
        using var game = GameHarness.Start(Fixtures.Empty);
        // Stored before the component is added, because GameManager reads the level as it comes to
        // life. Level 2 gives day 1.
        Prefs.SetInt("levelNo", 2);
        var go = new GameObject("GameManager");
        go.AddComponent<GameManager>();
        game.Step();
        Assert.Equal(2, GameManager.Instance.levelNo);
        Assert.Equal(1, GameManager.Instance.DayNumber);
        Assert.Equal("Day 1", GameManager.Instance.DayText);
        SceneManager.LoadScene(Fixtures.Empty);
        game.Step();
        Assert.True(GameManager.Instance != null);
    }

    [Fact]
    public void FreshInstall_Defaults()
    {
        using var game = GameHarness.Start(Fixtures.Empty);
        Assert.Equal(120, GlobalValues.TotalCoins);
        Assert.Equal(0.81f, GlobalValues.Sounds);
        Assert.Equal(0, GlobalValues.Juice);
        // Reading the default of 120 stores nothing; only the assignment writes the key, and 120 -
        // 100 leaves 20.
        Assert.False(Prefs.HasKey("TotalCoins"));
        GlobalValues.TotalCoins -= 100;
        Assert.Equal(20, Prefs.GetInt("TotalCoins"));
    }
}
