/*
 * The order matters: TextBlock computes with the values 0, 1 and 2.
 */
namespace Quorvale.Engine.Text;

public enum TextAlign
{
    Left,
    Center,
    Right,
}
