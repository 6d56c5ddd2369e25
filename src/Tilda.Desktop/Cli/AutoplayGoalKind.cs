/*
 * Names an autoplay run's possible stopping points, with Ending as the zero value.
 */
namespace Tilda.Desktop.Cli;

public enum AutoplayGoalKind { Ending, GameOver, Night, Menu }
