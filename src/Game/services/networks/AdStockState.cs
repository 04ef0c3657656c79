/*
 * The states an AdStock moves through; Empty, the zero value, is where a new one starts.
 */
namespace ZoomHills.Game.Services.Networks;

public enum AdStockState
{
    Empty,
    Loading,
    Ready,
}
