namespace Base;

public enum UIAnimStatus { IsHide = 0, IsShowing = 1, IsHiding = 2, IsShow = 3 }

public enum AnimType { None = 0, SlideIn = 1, SlideOut = 2, FadeIn = 3, FadeOut = 4 }

/// <summary>Where a panel slides from or to.</summary>
public enum MovePosition { ParentPosition = 0, TopScreenEdge = 1, RightScreenEdge = 2, BottomScreenEdge = 3, LeftScreenEdge = 4 }

/// <summary>Of all screens, and of all popups, only one may be coming in at a time.</summary>
public enum NavigationType { None = 0, Screen = 1, Popup = 2 }
