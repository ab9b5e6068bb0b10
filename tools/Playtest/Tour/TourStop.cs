namespace Playtest.Tour;

/// <summary>
/// One stop of the tour: the picture it writes, the screen state that must be on top and the object that must show
/// it, and what a player does to get there from the stop before.
/// </summary>
/// <param name="Picture">The picture's file name, without ".png".</param>
/// <param name="State">The screen state on top once the stop is reached.</param>
/// <param name="Screen">The path of an object that is shown on that screen and nowhere else.</param>
/// <param name="Reach">The player's steps from the stop before.</param>
/// <param name="Settle">Game seconds left for openings and fades to finish before the picture is taken.</param>
public sealed record TourStop(string Picture, string State, string Screen, Action<TourGuide> Reach, float Settle = 0.8f);
