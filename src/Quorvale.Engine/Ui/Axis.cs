/*
 * LinearLayout casts these to vector indices, so Horizontal must stay 0 and Vertical 1.
 */
namespace Quorvale.Engine.Ui;

public enum Axis
{
    Horizontal,
    Vertical,
}
