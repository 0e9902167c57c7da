namespace Korva.Game;

/// <summary>The reward of an advert: run with whether it was watched to its end and whether the viewer clicked it.</summary>
public delegate void VideoWatchedCallBack(bool completed, bool Click);
