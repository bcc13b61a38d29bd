/*
 * Names the kinds of value the preference store tells apart.
 */
namespace Quorvale.Services;

public enum PreferenceKind
{
    WholeNumber,
    RealNumber,
    Text,
}
