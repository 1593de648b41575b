using Porcelain.Engine.UI;

namespace Porcelain.Game.Nights;

/// <summary>The nights' names and hints in Russian, English and Chinese, and the line that names the night being played.</summary>
public static class NightTexts
{
    /// <summary>"Night: " and the night's name.</summary>
    public static readonly LocalizedText Shown = new("Ночь: {0}", "Night: {0}", "夜晚：{0}");

    /// <summary>Every night's words.</summary>
    public static readonly IReadOnlyList<NightWords> All =
    [
        new(Night.Classic, new("Классика", "Classic", "经典"),
            new("Как было всегда: они чуют тебя даже сквозь стены.", "As it always was: they sense you even through walls.", "一如既往：隔着墙它们也能察觉你。")),
        new(Night.Practice, new("Тренировка", "Practice", "练习"),
            new("Никаких монстров: изучи дом, собери рулоны.", "No monsters: learn the house, find the rolls.", "没有怪物：熟悉房子，找到纸卷。")),
        new(Night.Easy, new("Лёгкая", "Easy", "简单"),
            new("Они медленнее и глуховаты, фонарик светит дольше.", "They are slower and half deaf; the flashlight lasts longer.", "它们更慢、耳背，手电筒更耐用。")),
        new(Night.Normal, new("Обычная", "Normal", "普通"),
            new("Они охотятся на глаз и на слух. Прячься.", "They hunt by sight and by sound. Hide.", "它们靠眼睛和耳朵狩猎。躲起来。")),
        new(Night.Hard, new("Тяжёлая", "Hard", "困难"),
            new("Они быстрее, слышат дальше и заглядывают в укрытия.", "They are faster, hear farther and look in hiding places.", "它们更快，听得更远，还会搜查藏身处。")),
        new(Night.Nightmare, new("Кошмар", "Nightmare", "噩梦"),
            new("Как тяжёлая, но лампы мертвы, а батареек мало.", "As Hard, but the lamps are dead and batteries few.", "如同困难，但灯全坏了，电池也很少。")),
    ];

    /// <summary>The words of <paramref name="night"/>.</summary>
    public static NightWords Of(Night night) => All.First(w => w.Night == night);

    /// <summary>"Night: " and the name of <paramref name="night"/>, in each language.</summary>
    public static LocalizedText ShownFor(Night night) => Shown.Format(Of(night).Name);
}
