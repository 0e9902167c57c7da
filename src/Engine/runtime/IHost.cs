namespace Korva.Engine;

/// <summary>What the program around a runtime does for it: a desktop window, or a test.</summary>
public interface IHost
{
    /// <summary>The user's language as a culture name, such as "en-GB" or "zh-CN".</summary>
    string SystemLanguage { get; }

    /// <summary>False on a machine without a font for Chinese.</summary>
    bool CanShowChinese { get; }

    void CopyToClipboard(string text);

    void WriteLog(string line, bool isError);
}
