/*
 * Covers the way from a launch to home or into battle, the swap of map scenes, the saving of
 * changed data and the hold that a world has on its profile folder. The tests read the outcome
 * from the loaded scenes, the stored preferences and the list that Listen fills.
 */
namespace Ovanti.Game.Tests;

public sealed class LaunchTests
{
    [Theory]
    [InlineData(1, true)]
    [InlineData(7, false)]
    public void OnlyANewPlayerIsSentStraightIntoBattle(int level, bool isSent)
    {
        using var game = new GameDriver(Saves.AtLevel(level));
        List<string> heard = Listen(game);

        // After 2.4 seconds a new player's launch is still busy while one at level 7 has come to
        // rest. Neither has announced a battle or home by then.
        game.Wait(2.4f);
        Assert.Equal(isSent, !game.IsIdle);
        Assert.Empty(heard);

        game.WaitUntilIdle();
        Assert.Equal(isSent ? [OvanGameEvents.GoToGamePlay] : [], heard);
        Assert.Equal([SceneNames.Game, game.World.Scenes.Active.Name], game.World.Scenes.Loaded.Select(s => s.Name));
    }

    [Fact]
    public void TheMapIsSwappedOnlyWhenItDiffersAndHomeAppearsOnceAfterABattle()
    {
        using GameDriver game = GameDriver.Launch(Saves.AtLevel(4)).ClosePopups();
        Scene firstMap = game.World.Scenes.Active;
        List<string> heard = Listen(game);

        Events.Instance.Raise(new EventStartNormalGame());
        game.Back().WaitUntilIdle();
        // Assert.Same compares instances, so loading the same map afresh would fail here.
        Assert.Same(firstMap, game.World.Scenes.Active);

        // The map now differs from the loaded one, so the first request for home must swap the
        // scene. The second request finds the right map, and home must not appear again.
        GameData.PlayingMap = "Map3";
        GameUI.Send(OvanGameEvents.GoToMenuHome);
        game.WaitUntilIdle();
        GameUI.Send(OvanGameEvents.GoToMenuHome);
        game.Wait(3);

        Assert.Equal([OvanGameEvents.GoToGamePlay, nameof(EventHomeAppear)], heard);
        Assert.Equal("Map3", game.World.Scenes.Active.Name);
        Assert.Null(game.World.Scenes.Find(firstMap.Name));
    }

    [Fact]
    public void WhatWasOnlyChangedIsSavedOnLosingFocusAndOnClosing()
    {
        using var game = GameDriver.Launch(Saves.AtLevel(4));
        IPreferences preferences = game.World.Get<IPreferences>();
        // The stored text is taken before the change, so a difference can only come from a later
        // save.
        string before = preferences.GetString(GameData.StoreKey);

        game.Data.Info.CurrentGold = 111;
        game.World.SetFocus(false);
        Assert.NotEqual(before, preferences.GetString(GameData.StoreKey));

        game.Data.Info.CurrentGold = 222;
        Assert.Equal(222, game.Restart().Data.Info.CurrentGold);
    }

    [Fact]
    public void ARefusedStartLeavesTheProfileFree()
    {
        using var folder = new TempFolder();
        var options = new GameOptions(folder.Root, Seed: 1, new SimulatedTime(TestWorld.DefaultStart));
        // A lone brace is not valid JSON, so the first start fails on its settings and the second
        // on its scene. Either would block the third if it kept its hold on the folder.
        File.WriteAllText(folder.PathOf("settings.json"), "{");
        Assert.Throws<ProfileException>(() => GameWorld.Create(options));
        File.Delete(folder.PathOf("settings.json"));
        Assert.Throws<ArgumentException>(() => GameWorld.Create(options with { Scene = "Nowhere" }));

        using World world = GameWorld.Create(options);
        // The open world holds the folder, which shows that a hold left behind by a refused start
        // would have been noticed.
        Assert.Throws<ProfileException>(() => GameWorld.Create(options));
    }

    /// <summary>
    /// The returned list goes on growing after the call. Both sources write to it, which keeps the
    /// order between events and messages.
    /// </summary>
    private static List<string> Listen(GameDriver game)
    {
        List<string> heard = [];
        Events.Instance.AddListener<EventHomeAppear>(_ => heard.Add(nameof(EventHomeAppear)));
        game.World.Messages.Received += message =>
        {
            if (message.Name == OvanGameEvents.GoToGamePlay)
            {
                heard.Add(message.Name);
            }
        };
        return heard;
    }
}
