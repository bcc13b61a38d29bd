namespace Quorvale.Game.Shop;

/// <summary>Shows one part of a mail.</summary>
public abstract class BaseMailUIComponent : Widget
{
    public virtual void Init(MailConfig mail) => Object.SetActive(true);

    /// <summary>Plays when the mail is claimed.</summary>
    public virtual void PlayAnimation()
    {
    }
}
