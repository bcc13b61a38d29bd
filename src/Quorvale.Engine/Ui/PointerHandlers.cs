namespace Quorvale.Engine.Ui;

// Each kind of event goes to the components of the nearest object, at or above the element hit, that handles that kind.

public interface IPressHandler
{
    void OnPointerDown();

    void OnPointerUp();
}

public interface IClickHandler
{
    void OnPointerClick();
}

public interface IDragHandler
{
    void OnDrag(Touch touch);

    void OnDragEnd();
}

public interface IHoverHandler
{
    void OnPointerEnter();

    void OnPointerExit();
}

public interface IWheelHandler
{
    void OnWheel(float steps);
}
