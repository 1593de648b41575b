using System.Reflection;
using System.Text.Json.Nodes;
using Porcelain.Engine.Core;
using Porcelain.Engine.Input;
using Porcelain.Engine.Preferences;
using Porcelain.Engine.Rendering;
using Porcelain.Engine.UI;
using Porcelain.Game.Comfort;
using Porcelain.Game.Houses;
using Porcelain.Game.Localisation;
using Porcelain.Game.Nights;
using Porcelain.Game.Vocabulary;

namespace Porcelain.Game.Tests.Vocabulary;

/// <summary>
/// The names players' preference files hold, written out here and nowhere else in the tests: a change to one of them,
/// or a stored key that is not in <see cref="PreferenceKeys"/>, fails here.
/// </summary>
public sealed class VocabularyTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("porcelain-vocabulary");

    public void Dispose() => _folder.Delete(recursive: true);

    private static Dictionary<string, string> Constants(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral)
            .ToDictionary(f => f.Name, f => (string)f.GetRawConstantValue()!);

    [Fact]
    public void The_preference_keys_are_those_players_files_hold()
    {
        Assert.Equal(new Dictionary<string, string>
        {
            ["Volume"] = "volume",
            ["Language"] = "Language",
            ["MouseSensitivity"] = "MouseSensitivity",
            ["InvertLook"] = "InvertLook",
            ["FieldOfView"] = "FieldOfView",
            ["Brightness"] = "Brightness",
            ["EffectsVolume"] = "EffectsVolume",
            ["FullScreen"] = "FullScreen",
            ["ReducedFlashing"] = "ReducedFlashing",
            ["QuieterJumpscare"] = "QuieterJumpscare",
            ["Captions"] = "Captions",
            ["OnScreenControls"] = "OnScreenControls",
            ["RenderScale"] = "RenderScale",
            ["Shadows"] = "Shadows",
            ["Night"] = "Night",
            ["House"] = "House",
            ["KeyPrefix"] = "Key",
        }, Constants(typeof(PreferenceKeys)));
        Assert.Equal("KeyJump", GameSettings.Keys.KeyFor(KeyAction.Jump));
    }

    [Theory]
    [InlineData(Language.Russian, "Ru")]
    [InlineData(Language.English, "Eng")]
    [InlineData(Language.Chinese, "China")]
    public void Each_language_is_stored_as_players_files_have_it_and_read_back(Language language, string stored)
    {
        var store = PreferenceStore.InMemory(new DebugLog());

        LocalizationManager.Choose(store, language);

        Assert.Equal(stored, store.GetString("Language"));
        Assert.Equal(language, LocalizationManager.Chosen(store));
        Assert.Equal(stored, LocalizationManager.StoredForm(language));
    }

    [Theory]
    [InlineData("", Language.English)]
    [InlineData("ru", null)]
    [InlineData("Zh", null)]
    [InlineData(" Eng", null)]
    public void Nothing_stored_reads_as_english_and_a_value_that_differs_in_any_way_names_no_language(string stored, Language? named)
    {
        var store = PreferenceStore.InMemory(new DebugLog());
        store.SetString("Language", stored);

        Assert.Equal(named, LocalizationManager.Stored(store));
        // What must show something shows English.
        Assert.Equal(named ?? Language.English, LocalizationManager.Chosen(store));
    }

    [Fact]
    public void Each_night_is_stored_by_the_name_players_files_have_and_read_back()
    {
        var store = PreferenceStore.InMemory(new DebugLog());
        string[] names = ["Classic", "Practice", "Easy", "Normal", "Hard", "Nightmare"];

        Assert.Equal(names, Enum.GetNames<Night>());
        Assert.All(Enum.GetValues<Night>(), night =>
        {
            ChosenNight.Stored.Write(store, night);
            Assert.Equal(names[(int)night], store.GetString("Night"));
            Assert.Equal(night, ChosenNight.Stored.Read(store));
        });
    }

    [Fact]
    public void Each_house_is_stored_by_the_name_players_files_have_and_read_back()
    {
        var store = PreferenceStore.InMemory(new DebugLog());
        string[] names = ["Fixed", "Shuffled", "Tonight"];

        Assert.Equal(names, Enum.GetNames<HouseKind>());
        Assert.All(Enum.GetValues<HouseKind>(), kind =>
        {
            ChosenHouse.Stored.Write(store, kind);
            Assert.Equal(names[(int)kind], store.GetString("House"));
            Assert.Equal(kind, ChosenHouse.Stored.Read(store));
        });
    }

    [Fact]
    public void Every_language_has_a_stored_form_of_its_own()
    {
        var forms = Enum.GetValues<Language>().Select(LocalizationManager.StoredForm).ToArray();
        Assert.Equal(forms.Length, forms.Distinct().Count());
        Assert.All(Enum.GetValues<Language>(), l => Assert.Equal(l, LocalizationManager.FromStored(LocalizationManager.StoredForm(l))));
    }

    [Fact]
    public void Every_key_the_game_stores_is_named_in_the_vocabulary()
    {
        var store = PreferenceStore.InFolder(_folder.FullName, new DebugLog());
        store.SetFloat(PreferenceKeys.Volume, 0.5f);
        LocalizationManager.Choose(store, Language.Chinese);
        foreach (var setting in new[] { GameSettings.MouseSensitivity, GameSettings.FieldOfView, GameSettings.Brightness, GameSettings.EffectsVolume, GameSettings.RenderScale })
            setting.Write(store, setting.Min);
        foreach (var setting in new[] { GameSettings.InvertLook, GameSettings.FullScreen, GameSettings.ReducedFlashing, GameSettings.QuieterJumpscare, GameSettings.Captions })
            setting.Write(store, !setting.Default);
        GameSettings.OnScreenControls.Write(store, OnScreenControlsMode.On);
        GameSettings.Shadows.Write(store, ShadowQuality.High);
        GameSettings.Keys.Write(store, KeyBindings.Default);
        ChosenNight.Stored.Write(store, Night.Hard);
        ChosenHouse.Stored.Write(store, HouseKind.Tonight);

        var file = JsonNode.Parse(File.ReadAllText(Path.Combine(_folder.FullName, PreferenceStore.FileName)))!.AsObject();
        var stored = file.SelectMany(section => section.Value!.AsObject().Select(entry => entry.Key)).ToArray();
        var named = Constants(typeof(PreferenceKeys)).Values.ToHashSet();

        Assert.Equal(named.Count - 1 + KeyBindings.All.Count, stored.Length);
        Assert.All(stored, key => Assert.True(named.Contains(key) || key.StartsWith(PreferenceKeys.KeyPrefix, StringComparison.Ordinal), key));
    }

    [Fact]
    public void The_tags_the_scenes_give_are_the_games_own()
    {
        Assert.Equal(new Dictionary<string, string>
        {
            ["Player"] = "Player",
            ["Enemy1"] = "enemy1",
            ["Enemy2"] = "enemy2",
            ["Toiletpaper"] = "Toiletpaper",
            ["MainCamera"] = "MainCamera",
        }, Constants(typeof(Tags)));
    }
}
