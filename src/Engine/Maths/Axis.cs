/*
 * Names the three spatial axes, numbered 0 to 2 in x, y, z order.
 */
namespace Millrace.Engine;

public enum Axis
{
    X,
    Y,
    Z,
}
