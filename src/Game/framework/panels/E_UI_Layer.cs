namespace Korva.Game;

/// <summary>The panel layers, from back to front. Panels and hints open on Mid, the forced tutorial on System.</summary>
public enum E_UI_Layer { Bot, Mid, Top, System }
