/*
 * Picks the language of the game and loads its texts. The choice is a short code that doubles as a
 * column name in the language table, so a new language needs both a case here and a column there.
 * Choose the language before loading, since the load reads only that column.
 */
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game;

public sealed partial class DBManager
{
    private const string LanguageKey = "mLanguage";

    public void ChooseLanguageFirst()
    {
        // A stored code wins; an empty one leads to the default language.
        CurrentLanguage = Host.Store.GetString(LanguageKey);
        if (CurrentLanguage.Length == 0)
        {
            ChooseLanguageFirst(DeviceLanguage.English);
        }
    }

    public void ChooseLanguageFirst(DeviceLanguage language) => CurrentLanguage = language switch
    {
        DeviceLanguage.Arabic => "AR",
        DeviceLanguage.Chinese or DeviceLanguage.ChineseSimplified or DeviceLanguage.ChineseTraditional => "CN",
        DeviceLanguage.Dutch => "NED",
        DeviceLanguage.French => "FR",
        DeviceLanguage.German => "DE",
        DeviceLanguage.Japanese => "JP",
        DeviceLanguage.Korean => "KR",
        DeviceLanguage.Russian => "RU",
        _ => DefaultLanguage,
    };

    public void LoadlanguageInfor()
    {
        var rows = DeserializeObjectJsonObject("Language").Rows("unti");
        // One row with the column is enough to accept the language.
        if (CurrentLanguage != DefaultLanguage && !rows.Exists(row => row.Has(CurrentLanguage)))
        {
            // Every text would be blank, for good.
            _damage.Add($"\"{LanguageKey}\" names a language that the game does not have.");
            CurrentLanguage = DefaultLanguage;
        }

        // The code is stored only after the texts have loaded, so a failed load leaves the stored
        // choice alone.
        _languageInfor = Loadinfor(rows);
        Host.Store.SetString(LanguageKey, CurrentLanguage);
    }

    public LanguageInfor Loadinfor(List<TableRow> rows)
    {
        var language = new LanguageInfor();
        foreach (var row in rows)
        {
            var id = row.Text("ID");
            // The first row with an ID wins.
            if (!language.UnitStr.TryAdd(id, row.Text(CurrentLanguage)))
            {
                Log.Error("数据表存在相同ID ------- " + id);
            }
        }

        return language;
    }
}
