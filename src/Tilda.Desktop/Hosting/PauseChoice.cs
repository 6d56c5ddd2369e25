/*
 * Carries the pause overlay's chosen button to WindowHost; None means nothing chosen.
 */
namespace Tilda.Desktop.Hosting;

public enum PauseChoice { None, Resume, Options, Menu, Quit }
