/*
 * Checks which requests for sound are really played, using Audio.Heard, the ordered list of what
 * was started. The tests cover effects asked for again while they sound, the separate mute
 * switches, changes of music and the PlaySound component. They use bare runs, so the saved
 * settings are present only where a test adds them itself.
 */
using static PlumTide.Shell.MainManager;

namespace PlumTide.Tests.Shell;

public class SoundTests
{
    [Fact]
    public void APlayingEffectStartsAgainOnlyWhenAskedTo() =>
        GameRun.PlayBare(game =>
        {
            MainManager.PlaySound(SoundType.Dialog);
            MainManager.PlaySound(SoundType.Dialog);
            // Max is accepted but plays nothing.
            MainManager.PlaySound(SoundType.Max);
            Assert.Equal(["Dialog"], Audio.Heard);

            MainManager.PlaySound(SoundType.Dialog, checkIsPlay: false);
            game.Wait(1);
            MainManager.PlaySound(SoundType.Dialog);
            // One from the first group, one forced restart, and one after the effect had ended
            // within the second.
            Assert.Equal(3, Audio.Heard.Count);
        });

    [Fact]
    public void EachFamilyObeysItsOwnMuteSwitch() =>
        GameRun.PlayBare(game =>
        {
            foreach (var part in SaveData.Storage(null))
                game.Show(part);
            var saved = SaveData.instance.data;

            saved.muteFlag = saved.muteSEFlag = saved.cageStartFlag = true;
            InitBGM();
            PauseBGM(false);
            MainManager.PlaySound(SoundType.Bomb);
            PlayDelaydSound(SoundType.Star, 1, 0);
            // With music and effects muted, the chirp is still heard, as it has a switch of its
            // own.
            PlayChirp(ChirpType.Chirp40);

            saved.muteFlag = saved.muteSEFlag = false;
            saved.muteChirpFlag = true;
            // The music chosen while muted starts only here, and cageStartFlag makes it BgmCage.
            PauseBGM(false);
            MainManager.PlaySound(SoundType.Ball);
            PlayChirp(ChirpType.Chirp1);
            Assert.Equal(["Chirp40", "BgmCage", "Ball"], Audio.Heard);
        });

    [Fact]
    public void ChoosingTheRunningMusicOnlyRestoresItsVolume() =>
        GameRun.PlayBare(game =>
        {
            InitBGM();
            var first = bgm!;
            SetBGMVolume(0.8f);
            SetBGM(BgmType.BgmGame);
            SetHalfVolumeBGM();
            // Despite the method's name, 0.8 goes down to 0.2, a quarter.
            Assert.Equal(0.2f, bgm!.Volume);

            SetBGM(BgmType.BgmGame);
            // Neither request starts a track, as Heard still names BgmGame once; they only bring
            // the volume back to 0.8.
            SetBGM((BgmType)4);
            Assert.Equal(0.8f, bgm.Volume);
            Assert.False(first.IsPlaying);
            Assert.Equal(["BgmMap", "BgmGame"], Audio.Heard);
        });

    [Fact]
    public void TheComponentPlaysItsEffectOnceForEachRequest() =>
        GameRun.PlayBare(game =>
        {
            // Names must match exactly, including case: "star" and the number "8" are passed over
            // without an error.
            foreach (string name in new[] { "BlockClash", "star", "8", "Star" })
                game.Show(new SceneObject(name).With(new PlaySound { soundName = name, play = true }));
            game.Wait(2);
            Assert.Equal(["BlockClash", "Star"], Audio.Heard);
        });
}
