#version 330 core
// At the centroid, or a sliver's edge pixels would take colours from far outside it.
centroid in vec4 color;
centroid in vec4 surface;

uniform vec3 halfway;

out vec4 pixel;

void main() {
  float alignment = dot(surface.xyz, halfway) * inversesqrt(dot(surface.xyz, surface.xyz));
  float highlight = clamp((alignment - 0.93) * 14.3, 0.0, 1.0);
  highlight *= highlight * surface.w * 0.62;
  pixel = color + (1.0 - color) * highlight;
}
