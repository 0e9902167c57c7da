namespace Korva.Game;

/// <summary>The interface languages, in the order of the settings panel's list. Only the first three have texts.</summary>
public enum E_LANGUAGE_UDEFINE { ENGLISGH, CHINESE, CHINESETRADITION, JAPANESE, KOREAN }
