/*
 * Moves the production lines' state between memory and its JSON file. Load passes FindFault to the
 * loader as its check and starts empty when no record comes back; both ways end in Adopt, which
 * EffectsOf relies on to find a record for each line. While the game runs the interval lives in a
 * field, and saving copies it into the record.
 */
using System.Globalization;

namespace Korva.Game;

// pldata.json: loading it, starting afresh, and writing it.
public sealed partial class PLDataMgr
{
    public const string fileName = "pldata.json";

    private float profitInterval;

    /// <summary>Replaces the state by one without lines or effects.</summary>
    public void InitPLData() => Adopt(new PLData { m_productLineDic = [] });

    /// <summary>Writes the file. The next offline earnings count from this moment.</summary>
    public void SavePldataFile()
    {
        // Earnings still on offer could not be worked out again once that moment has moved.
        bool paid = PayOfferedEarnings();
        lastFocusTime = TimeNetSev.Instance.GetTimeFrom1971();
        GamePlayerPrefs.SetString(GameGamePlayerPrefsKey.lastFocusTime, lastFocusTime.ToString(CultureInfo.InvariantCulture));
        // The payment went into the game data, which has a file of its own; left unsaved, it could
        // be lost although the clock has moved on.
        if (paid)
            GameDataMgr.Instance.SaveGamedataFile();

        data.profitInterval = profitInterval;
        SaveDataMgr.getInstance().SaveByJson(fileName, data);
    }

    private static string? FindFault(PLData saved) =>
        SaveCheck.Present(saved.m_productLineDic)
        ?? SaveCheck.Within(saved.m_productLineDic.Count, 0, ProductLineConfig.LineCount)
        ?? SaveCheck.Each(
            Enumerable.Range(0, saved.m_productLineDic.Count),
            lineNo => FindFault(saved.m_productLineDic.GetValueOrDefault(SaveKey.Of(lineNo)), lineNo))
        ?? SaveCheck.Each(
            Enumerable.Range(0, ProductLineConfig.LineCount),
            lineNo => saved.m_parmanentDic?.GetValueOrDefault(SaveKey.Of(lineNo)) is { } effects ? FindFault(effects, lineNo) : null)
        ?? SaveCheck.Within(saved.profitMaxLineNo, PLData.NoLine, saved.m_productLineDic.Count - 1)
        ?? SaveCheck.Within(saved.profitMinLineNo, PLData.NoLine, saved.m_productLineDic.Count - 1);

    /// <summary>
    /// A null line compares unequal to any number, so this catches absent and misnumbered lines
    /// alike.
    /// </summary>
    private static string? FindFault(ProductLineItem? line, int lineNo) => line?.LineNo != lineNo
        ? $"Line {lineNo} is missing."
        : SaveCheck.Within(line.LineLv, 0, maxLineLv)
            ?? SaveCheck.Within(line.TimeLv, 0, maxTimeLv)
            ?? SaveCheck.Within(line.NumOfLine, 1, ProductLineConfig.GetLimitNumOfLine(lineNo));

    private static string? FindFault(ProductLinePermanentEffect effects, int lineNo)
    {
        int topBonus = ProductLineConfig.GetMaxLvOfPermernentEffect(lineNo, ProductLineConfig.IncomeEffect);
        return SaveCheck.Within(effects.PermanentEffectLv_1, ProductLinePermanentEffect.NotBought, topBonus)
            ?? SaveCheck.Within(effects.PermanentEffectLv_2, ProductLinePermanentEffect.NotBought, 0);
    }

    private void Load()
    {
        if (SaveDataMgr.getInstance().LoadByJson<PLData>(fileName, FindFault) is { } saved)
            Adopt(saved);
        else
            InitPLData();
        profitInterval = (float)data.profitInterval;
    }

    /// <summary>Takes a record as the state, with an effect record for every line.</summary>
    private void Adopt(PLData record)
    {
        // The new dictionary is complete before it replaces the old one, which may be null.
        record.m_parmanentDic = Enumerable.Range(0, ProductLineConfig.LineCount).Select(SaveKey.Of)
            .ToDictionary(key => key, key => record.m_parmanentDic?.GetValueOrDefault(key) ?? new ProductLinePermanentEffect());
        data = record;
    }

    /// <summary>
    /// Lowers the interval to this line's time if that is shorter; zero counts as unset, so 8
    /// becomes 6 for a 6-second line but stays 8 for a 10-second one.
    /// </summary>
    private void checkProfitTime(int lineNo)
    {
        float seconds = WithTimeCut(lineNo, ProductLineConfig.GetBaseTimeAccordingTimeLv(lineNo, 0));
        if (profitInterval <= float.Epsilon || seconds < profitInterval)
            profitInterval = seconds;
    }
}
