// Filled by FrameUniforms.
layout(std140) uniform Frame {
    mat4 toClip;
    mat4 fromClip;
    mat4 toFixedShadows;
    mat4 toMovingShadows;
    vec4 eye;        // w: seconds
    vec4 towardSun;  // w: a texel of the moving shadows, or 0 with none
    vec4 sunColour;  // w: a texel of the fixed shadows, or 0 with none
    vec4 zenith;     // w: exposure
    vec4 horizon;    // w: the width of a pixel one metre off
    vec4 lamps[12];  // in threes: place and 1 / range squared, colour, then the way it aims and how tightly
    vec4 windows[6]; // in pairs: centre and 1 / range, then the way it faces in x and z and half its size
    vec4 room[2];     // the corners of the largest box of light that the eye is in, with a first w of 0 when it is in none
    vec4 brighter[6]; // in pairs: the corners of a box lit for a lower exposure than the eye's, and in the second w how much less
                      // exposed what is in it is shown; a first w of 0 ends the list
};
