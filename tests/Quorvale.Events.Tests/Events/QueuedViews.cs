using Quorvale.Game.Framework;

namespace Quorvale.Game.Tests.Events;

/// <summary>Views that queue open one after another; a test closes those before the one it looks for.</summary>
internal static class QueuedViews
{
    public static void HideUntil(GameDriver game, BaseView view, Func<bool>? isTheOne = null)
    {
        for (var tries = 0; tries < 8 && !(view.IsActive && (isTheOne?.Invoke() ?? true)); tries++)
        {
            if (BaseView.OpenViews.Count > 0)
            {
                BaseView.OpenViews[^1].Hide();
            }

            game.Run(2.5);
        }

        Assert.True(view.IsActive);
    }
}
