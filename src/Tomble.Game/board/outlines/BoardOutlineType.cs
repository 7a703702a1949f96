namespace Tomble.Game;

/// <summary>The pieces of the border, each on a corner of the grid. The plain corners are the inner ones.</summary>
public enum BoardOutlineType
{
    Null = -1,
    LT, RoundLT, RT, RoundRT, LB, RoundLB, RB, RoundRB,
    HT, HB, VL, VR,
    LT_RB, RT_LB,
    LT_Edge, RT_Edge, LB_Edge, RB_Edge,
    Max,
}
