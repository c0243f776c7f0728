using Newtonsoft.Json.Linq;

namespace Pebblemoor.Tests;

public delegate JToken Spoiler(JToken sound);

/// <summary>The files of a player's folder, by name, to be spoilt and written out as often as needed.</summary>
public sealed class FolderContents(Dictionary<string, string> files, string spoilt = "")
{
    private const string Stored = "preferences.json";
    private const string Remote = "remote-config.json";

    public IEnumerable<string> Files => files.Keys;

    public IEnumerable<(string File, string Key)> Keys =>
        from file in new[] { Stored, Remote } from entry in JObject.Parse(files[file]).Properties() select (file, entry.Name);

    public bool IsSpoilt => spoilt.Length > 0;

    /// <summary>What a real sitting leaves, with a win, an ad and a purchase in it, and then whatever else the game would read.</summary>
    public static FolderContents OfAReturningPlayer()
    {
        var folder = Holdings.Save(level: Play.BoosterLevel);
        FreshProcess.Run(folder, static folder =>
        {
            using var game = Play.Level(Play.OneTapLevel, folder: folder);
            game.OpenStore();
            game.BuyFirstProduct();
            game.ClaimPurchase();
            new CalmPlayer(game, new Random(0)).GetToABoard();
            game.WinInOneTap();
            game.Click("x2");
            game.WatchAd();
            game.Wait(5);
        });

        var files = Directory.GetFiles(folder).ToDictionary(path => Path.GetFileName(path), File.ReadAllText);
        var stored = SoundValues.RarelyStored();
        stored.Merge(JObject.Parse(files[Stored]));
        (files[Stored], files[Remote]) = (Garbage.Text(stored), Garbage.Text(SoundValues.Remote()));
        foreach (var (name, text) in SoundValues.RareFiles())
        {
            files[name] = text;
        }

        return new(files);
    }

    public FolderContents SpoilKeys(IEnumerable<(string File, string Key)> keys, Spoiler spoil)
    {
        var (copy, changes) = (new Dictionary<string, string>(files), "");
        foreach (var (file, key) in keys)
        {
            var values = JObject.Parse(copy[file]);
            var sound = values[key]!;
            var garbage = spoil(sound);

            // Broken JSON goes in as a text, or it would break the whole file.
            values[key] = garbage is JRaw raw ? (string?)raw.Value : garbage;
            copy[file] = Garbage.Text(values);
            changes += JToken.DeepEquals(sound, garbage) ? "" : $"{key} ";
        }

        return new(copy, changes);
    }

    public FolderContents SpoilFiles(IEnumerable<string> names, Spoiler spoil)
    {
        var (copy, changes) = (new Dictionary<string, string>(files), "");
        foreach (var name in names)
        {
            var sound = Garbage.Read(files[name]);
            copy[name] = Garbage.Text(spoil(sound));
            changes += copy[name] == Garbage.Text(sound) ? "" : $"{name} ";
        }

        return new(copy, changes);
    }

    /// <summary>Answers the path of a new folder that holds these files.</summary>
    public string Write()
    {
        var folder = TempFolder.Create();
        foreach (var (name, text) in files)
        {
            var file = new FileInfo(Path.Combine(folder, name));
            file.Directory?.Create();
            File.WriteAllText(file.FullName, text);
        }

        return folder;
    }

    public override string ToString() => $"Garbage in {spoilt}";
}
