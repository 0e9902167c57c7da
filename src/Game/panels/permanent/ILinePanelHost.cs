namespace Korva.Game;

/// <summary>What the permanent effects tab needs of the line panel that holds it.</summary>
public interface ILinePanelHost
{
    /// <summary>Whether the permanent-effect hint runs on this panel; only a regular line's panel has one.</summary>
    bool HasYJGuide { get; }

    bool isInYJGuide { get; set; }

    /// <summary>Closes all line panels and saves.</summary>
    void ClosePanel();

    /// <summary>Shows the line's cycle time anew, which the time cut changes.</summary>
    void RefreshSpeedSection();
}
