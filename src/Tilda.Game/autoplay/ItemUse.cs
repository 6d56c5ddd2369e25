/*
 * Carries SkilledNight's item choice from closed menu to open one; None there closes it.
 */
namespace Tilda.Game.Autoplay;

public enum ItemUse { None, Chocolate, Battery, Parents }
