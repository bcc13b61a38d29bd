using Quorvale.Services;

namespace Quorvale.Testing;

/// <summary>Fills the preference store before the first launch.</summary>
public delegate void Save(IPreferenceStore store);
