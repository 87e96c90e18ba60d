/*
 * Checks the two ways of encrypting text against fixed ciphertexts, then the local stores across a
 * restart. The restart is two Play calls on one PlayWorld: the first only writes, the second only
 * reads, so a value can pass only if it reached the profile on disk. Keys and file names tie the
 * two halves together and have to be changed in both.
 */
using Lumaris.Basic.Data;
using Front = Lumaris.Basic.Data.TypedStore;
using Security = Lumaris.Basic.Security;
using TypedStore = PlumTide.Foundation.TypedStore;

namespace PlumTide.Tests.Foundation;

public class CipherAndStoreTests
{
    // Made with "openssl enc -aes-256-cbc", the second with a key from "openssl kdf PBKDF2" and the packaged salt.
    [Fact]
    public void TheCiphersAgreeWithOpenSsl()
    {
        const string FromPassword = "Pvzu3945hKN9j23CrMhBhGPl9Qn6vpQ2UTVeXAliiAw=";
        const string FromDerivedKey = "A3dGAxDSy1nWZwIQdPdyZs5D6URg42nr0HFkPN8kWjQ=";
        var crypt = new RijndaelCrypt("0123456789abcdef");
        Assert.Equal(
            (FromPassword, "Plum すもも"),
            (crypt.EncryptToString("Plum すもも"), crypt.DecryptToString(FromPassword))
        );
        Assert.Equal(
            (FromDerivedKey, "Plum すもも, sixteen+"),
            (
                Security.EncryptString("Plum すもも, sixteen+", "secret"),
                Security.DecryptString(FromDerivedKey, "secret")
            )
        );
        // A key of 15 characters or 20 bytes is refused at construction, while the 16 characters
        // above are accepted.
        Assert.Throws<ArgumentException>(() => new RijndaelCrypt("0123456789abcde"));
        Assert.Throws<ArgumentException>(() => new RijndaelCrypt(new byte[20]));
    }

    [Fact]
    public void StoredValuesComeBackAfterARestart()
    {
        using var world = new PlayWorld(online: false);
        world.Play(
            _ =>
            {
                TypedStore.instance.WriteEnc("secret", new Vector3(1.5f, -2, 3));
                TypedStore.instance.WriteEnc("flag", true);
                Front.Save("flat", new Vector2(1, 2));
                Front.Save("record", new Pet("Momo", 3));
                Front.Save("picture", Luma.ExtensionMethod.MissingPicture);
                // The leading empty entry is lost on the way back, but the one between "a" and "c"
                // keeps its place.
                Prefs.Save("list", ",", ["", "a", "", "c"]);
                Serialize.Save(Serialize.Key.SaveData_Main, new Pet("Kept", 1));
                Serialize.Commit();
                // Saved after the only Commit, so the next start has to read null for this key.
                Serialize.Save(Serialize.Key.StageStarsData, new Pet("Never committed", 2));
                LM.FileExtensions.WriteTextFile("notes/id", "a long text");
                // Both names reach one file: reading "notes/id" later gives "short", with nothing
                // left over from the longer text.
                LM.FileExtensions.WriteTextFile("notes/id.txt", "short");
            },
            firstScene: null
        );
        world.Play(
            _ =>
            {
                Assert.Equal(
                    (new Vector3(1.5f, -2, 3), 1),
                    (TypedStore.instance.ReadEncVector3("secret"), TypedStore.instance.ReadEncInt("flag", 0))
                );
                // Read through the plain store, the encrypted flag must not show its value.
                Assert.NotEqual("1", Front.LoadString("flag"));
                // Two stored components do not half fill a Vector3; the mismatch gives zero.
                // Likewise the record below, read as a number, gives the default 7.
                Assert.Equal((new Vector2(1, 2), Vector3.Zero), (Front.LoadVector2("flat"), Front.LoadVector3("flat")));
                Assert.Equal((new Pet("Momo", 3), 7), (Front.Load<Pet?>("record", null), Front.Load("record", 7)));
                Assert.Equal(new Vector2(8), Front.LoadEngineTexture2D("picture")?.Size);
                Assert.Equal(["a", "", "c"], Prefs.Load("list", "")!);
                Assert.Equal(
                    (new Pet("Kept", 1), null),
                    (
                        Serialize.Load<Pet>(Serialize.Key.SaveData_Main),
                        Serialize.Load<Pet>(Serialize.Key.StageStarsData)
                    )
                );
                Assert.Equal(
                    ("short", ""),
                    (LM.FileExtensions.ReadTextFile("notes/id"), LM.FileExtensions.ReadTextFile("none"))
                );
            },
            firstScene: null
        );
    }

    /// <summary>
    /// Being a record, it compares by value, which lets a loaded copy equal a newly built one.
    /// </summary>
    private sealed record Pet(string Name, int Age);
}
