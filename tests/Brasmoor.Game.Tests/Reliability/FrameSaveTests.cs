using Brasmoor.Engine;

namespace Brasmoor.Game.Tests;

/// <summary>
/// A process killed at any moment loses at most the frame under way: at every frame end of random play, the save
/// file in the folder reads back exactly what the game holds.
/// </summary>
public sealed class FrameSaveTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("brasmoor-frames-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void After_each_frame_of_random_play_the_file_holds_every_change()
    {
        var live = new FilePreferenceStore(folder, line => Assert.Fail(line));
        var host = SceneFixture.Game(store: live).Host;
        var driver = new MonkeyDriver(host, seed: 1);
        host.Start(GameScenes.Main);
        var keys = SaveKeyCatalogue.AllKeys().ToList();
        for (var check = 0; check < 60; check++)
        {
            driver.Run(60);
            var disk = new FilePreferenceStore(folder, line => Assert.Fail(line));
            foreach (var key in keys)
            {
                Assert.True(live.HasKey(key) == disk.HasKey(key), $"{key} at frame {host.Runtime.Time.FrameCount}");
                Assert.Equal(live.GetInt(key), disk.GetInt(key));
                Assert.Equal(BitConverter.SingleToInt32Bits(live.GetFloat(key)), BitConverter.SingleToInt32Bits(disk.GetFloat(key)));
                Assert.Equal(live.GetString(key), disk.GetString(key));
            }
        }
        // The check saw a game that wrote its first run and played on.
        Assert.Equal(1, live.GetInt(SaveKeys.GameDataInstance));
        Assert.Contains($"{GameScenes.Main} {GlobalParam.STEP.GAME}", driver.Visited);
    }
}
