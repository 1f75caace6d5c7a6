namespace Vellumhold;

public delegate void OnActionCircleEnterDelegate();
