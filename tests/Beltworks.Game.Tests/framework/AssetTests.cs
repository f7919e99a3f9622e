/*
 * Checks the sound manager and the sprite atlas cache against files held in memory. Each test
 * lists the files it needs in Content, shows the component on the stage where it needs one, and
 * reads the effect from the host's sound, store and log.
 */
namespace Beltworks.Game.Tests;

public sealed class AssetTests : HostedTest
{
    [Fact]
    public void Sounds_play_by_their_exact_name_and_only_music_loops()
    {
        Content.Files["sound/Popup.wav"] = Content.Files["sound/bgm.wav"] = "";
        Show(new MSoundManager());
        MSoundManager.PlaySound("Popup", 1);
        MSoundManager.PlayMusic("bgm", 1);
        // The file is named Popup, so the lower-case name finds nothing: no sound is played and an
        // error with the key is logged.
        MSoundManager.PlayUISound("popup", 1);
        Assert.Equal(["Popup", "bgm"], App.Sound.Played);
        Assert.Equal([MSoundManager.soundDemoAudioDatas["bgm"].audio!.Value], App.Sound.Looping);
        Assert.Equal(["音乐列表不存在Key:popup"], App.Log.TakeErrors());
    }

    [Fact]
    public void Each_volume_is_applied_and_stored_on_its_own()
    {
        Assert.False(MSoundManager.isAllVolumeOn());
        MSoundManager.OpenAllSound();
        MSoundManager.SwitchBGM(0);
        // Music is at 0 and the check is still true, so one volume that is on is enough.
        Assert.True(MSoundManager.isAllVolumeOn());
        // The fallback of 9 tells a stored 0 from a value that was never stored.
        Assert.Equal((0, 0, 1, 1), (App.Sound.MusicVolume, App.Store.GetFloat("GlobalBGM", 9), App.Sound.SoundVolume, App.Store.GetFloat("GlobalSound")));
    }

    [Fact]
    public void The_atlas_cache_finds_sprites_and_warns_of_each_search_that_fails()
    {
        Content.Files["art/Pack/Coin.svg"] = "";
        // There is no instance until the component has been shown.
        Assert.Null(QbTextureManage.getInstance());
        Show(new QbTextureManage());
        var cache = QbTextureManage.getInstance()!;
        Assert.Null(cache.LoadAtlasSprite("Pack", "coin"));
        Assert.Equal(["图片名:coin;在图集中找不到"], App.Log.Warnings);
        // With the files gone, the sprite can only come from the cache. Once the atlas is deleted,
        // the same search fails.
        Content.Files.Clear();
        Assert.Equal("Coin", cache.LoadAtlasSprite("Pack", "Coin")?.Name);
        cache.DeleteAtlas("Pack");
        Assert.Null(cache.LoadAtlasSprite("Pack", "Coin"));
    }
}
